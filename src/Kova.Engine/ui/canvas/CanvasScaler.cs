namespace Kova.Engine.UI;

/// <summary>Scales the root canvas beside it with the window, so that screens are designed at one size.</summary>
public sealed class CanvasScaler : Component
{
    [Authored]
    public Vector2 ReferenceResolution { get; set; } = new(1138, 640);

    /// <summary>
    /// 0 keeps the reference width and 1 the reference height. Without a value the whole reference area always
    /// shows: a wide window adds room at the sides, a tall one above and below.
    /// </summary>
    [Authored]
    public float? MatchWidthOrHeight { get; set; }

    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return MatchWidthOrHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
        }
    }
}
