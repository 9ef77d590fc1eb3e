namespace Kova.Engine.Drawing;

/// <summary>The monitor that shows the window, as the host reports it, and how finely the world is drawn on it.</summary>
public static class Display
{
    static Display() => GameLoop.OnReset += () => RenderResolution = null;

    public static int NativeWidth { get; set; } = 1920;
    public static int NativeHeight { get; set; } = 1080;

    /// <summary>In hertz.</summary>
    public static float RefreshRate { get; set; } = 60f;

    /// <summary>The graphics device that draws, by its maker's name and version; empty where nothing draws.</summary>
    public static string Renderer { get; set; } = "";

    /// <summary>The most pixels that cameras draw; the window's shape is kept. Null draws at the window's size.</summary>
    public static Vector2Int? RenderResolution { get; set; }
}
