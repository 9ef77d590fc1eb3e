namespace Kova.Playtest;

/// <summary>What both sprite benchmarks show: 1,500 wheels that circle and turn over two layers that fill the view.</summary>
internal static class SpriteField
{
    public const int Count = 1500;
    public const float HalfHeight = 3.6f;
    public const float Scale = 0.5f;

    private const int Columns = 50;
    private const float Spacing = 0.24f;

    public static Sprite Wheel => Art.Sprite("title/pickup#rear-wheel");

    /// <summary>Back to front.</summary>
    public static Sprite[] Layers => [Desert.Part("soil"), Desert.Part("sun")];

    public static Vector2 ViewSize => new Vector2(Screen.Aspect, 1f) * (2f * HalfHeight);

    /// <summary>Where a wheel is now, and its angle in radians.</summary>
    public static (Vector2 Position, float Angle) Pose(int index)
    {
        float angle = Time.Now + index;
        var home = new Vector2(index % Columns - Columns / 2f, index / Columns - Count / Columns / 2f) * Spacing;
        var (sin, cos) = MathF.SinCos(angle);
        return (home + new Vector2(cos, sin) * Spacing, angle);
    }
}
