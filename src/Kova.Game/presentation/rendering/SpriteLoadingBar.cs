namespace com.quorvane.KOVA;

/// <summary>A bar that fills by stretching its foreground sideways.</summary>
public sealed class SpriteLoadingBar : Behaviour
{
    [Authored]
    internal Transform _foreGroundTransform = null!;

    public float Progress
    {
        set => _foreGroundTransform.LocalScale = new(value, 1f, 1f);
    }
}
