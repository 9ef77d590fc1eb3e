namespace com.quorvane.ui;

/// <summary>Gives a rectangle the authored position and size that have a bound id.</summary>
public sealed class UIPositionScaleBinding : UIBaseBinding
{
    /// <summary>One placement; the notes are for whoever authors it.</summary>
    public sealed record PosScale(int id, Vector2 position, Vector2 size, string notes = "");

    [Authored]
    internal RectTransform _transform = null!;

    [Authored]
    internal PosScale[] _transforms = [];

    [UIBindableProperty]
    public int PosScaleID
    {
        set
        {
            if (Array.Find(_transforms, entry => entry.id == value) is { } found)
                (_transform.AnchoredPosition, _transform.SizeDelta) = (found.position, found.size);
        }
    }
}
