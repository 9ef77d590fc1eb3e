namespace Kova.Engine.UI;

/// <summary>Keeps its rectangle at one shape: as large as fits in its parent, or as small as covers it.</summary>
public sealed class AspectFitter : LayoutController
{
    /// <summary>Width over height.</summary>
    [Authored]
    public float Ratio
    {
        get;
        set => Set(ref field, value);
    } = 1;

    [Authored]
    public bool Cover
    {
        get;
        set => Set(ref field, value);
    }

    protected internal override void Arrange(Axis axis)
    {
        if (Transform.Parent is not RectTransform parent || Ratio <= 0)
            return;
        var room = parent.Size;
        var width = Cover ? MathF.Max(room.X, room.Y * Ratio) : MathF.Min(room.X, room.Y * Ratio);
        RectTransform.AnchorMin = Vector2.Zero;
        RectTransform.AnchorMax = Vector2.One;
        RectTransform.SizeDelta = new Vector2(width, width / Ratio) - room;
    }
}
