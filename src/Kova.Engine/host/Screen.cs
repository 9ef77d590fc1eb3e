namespace Kova.Engine;

/// <summary>The window's size in pixels. Screen positions start at the bottom left.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static int Width
    {
        get;
        set => field = Math.Max(1, value);
    } = DefaultWidth;

    public static int Height
    {
        get;
        set => field = Math.Max(1, value);
    } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>A desktop window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (width, height);

    internal static void Reset() => Resize(DefaultWidth, DefaultHeight);
}
