namespace Kova.Engine.Drawing;

/// <summary>Draws a frame: the cameras in order, then the overlays.</summary>
public static class Rendering
{
    // Each thread that draws has a list and a reduced picture of its own: a picture drawn beside the game, with a device
    // of its own, may be drawn while the game's thread is stuck in its own drawing.
    [ThreadStatic]
    private static DrawList? _list;

    [ThreadStatic]
    private static RenderTexture? _reduced;

    private static DrawList List => _list ??= new DrawList();

    static Rendering() => GameLoop.OnReset += Shader.Globals.Clear;

    /// <summary>Draws over all cameras, in window pixels from the bottom left. Screen-space canvases hook in here.</summary>
    public static event Action<DrawList>? Overlay;

    /// <summary>Null in a headless run.</summary>
    public static IGraphicsDevice? Device
    {
        get => _lent ?? field;
        set;
    }

    // A device that one thread draws with for a while, which no other thread sees.
    [ThreadStatic]
    private static IGraphicsDevice? _lent;

    /// <summary>
    /// Draws with this device as <see cref="Device"/>, on this thread alone. The game's thread, which may still be in a
    /// frame, goes on with the device it had, or headless: it must not draw, nor bake, with a context that is current
    /// on another thread.
    /// </summary>
    public static void DrawWith(IGraphicsDevice device, Action draw)
    {
        _lent = device;
        try
        {
            draw();
        }
        finally
        {
            _lent = null;
        }
    }

    /// <summary>In pixels: the window's height, or the render resolution's when that is less.</summary>
    internal static int WorldHeight =>
        Display.RenderResolution is { Y: > 0 } reduced ? Math.Min(reduced.Y, Screen.Height) : Screen.Height;

    /// <summary>
    /// How many frames have been drawn. What a frame drew counts as in use until the next is drawn, so a part put away
    /// to give its art back must wait for a frame drawn without it, as under a loading screen.
    /// </summary>
    public static int FramesDrawn => Atlas.Frame;

    /// <summary>Draws the present state of the game. It changes nothing, so a host may call it at any time.</summary>
    public static void DrawFrame()
    {
        if (Device is not { } device)
            return;
        Atlas.NextFrame();
        var reduced = ReducedTarget();
        bool cleared = DrawCameras(device, reduced, covered: IsScreenCovered());

        List.Begin(new Rect(0, 0, Screen.Width, Screen.Height), 1f);
        if (reduced is not null && cleared)
        {
            List.SetMaterial(Material.Opaque);
            List.Quad(reduced, List.View, Color.White);
            List.SetMaterial(null);
        }
        DrawOverlays();
        device.Draw(List, null, cleared && reduced is null ? null : Color.Black);
    }

    /// <summary>A list of live components that is emptied when the engine is reset.</summary>
    internal static List<T> NewRegistry<T>()
    {
        List<T> registry = [];
        GameLoop.OnReset += registry.Clear;
        return registry;
    }

    /// <summary>
    /// Asked once a frame before the cameras draw: whether something drawn over them fills the whole screen, so that no
    /// camera draws. A cover shows no camera's picture, and a camera's picture is seen only through what draws it,
    /// which is then hidden: it is filmed again in the first frame that shows it.
    /// </summary>
    internal static Func<bool> IsScreenCovered { get; set; } = static () => false;

    private static bool DrawCameras(IGraphicsDevice device, RenderTexture? window, bool covered)
    {
        bool cleared = false;
        foreach (var camera in Camera.InOrder())
        {
            if (camera.FilmsWhenShown)
            {
                camera.AwaitShowing();
                continue;
            }
            if (covered)
                continue;
            camera.RaisePreRender();
            if (camera.TargetTexture.Exists())
                camera.Render(device, List, camera.TargetTexture, camera.ClearColor);
            else
            {
                camera.Render(device, List, window, camera.ClearColor ?? (cleared ? null : Color.Black));
                cleared = true;
            }
            if (camera.RaisePostRender() is { } blit)
            {
                Blit(device, blit.Source, blit.Material, window, clear: cleared ? null : Color.Black);
                cleared = true;
            }
        }
        return cleared;
    }

    private static void Blit(
        IGraphicsDevice device,
        Texture source,
        Material? material,
        RenderTexture? target,
        Color? clear
    )
    {
        List.Begin(new Rect(0, 0, target?.Width ?? Screen.Width, target?.Height ?? Screen.Height), 1f);
        List.SetMaterial(material);
        List.Quad(source, List.View, Color.White);
        List.SetMaterial(null);
        device.Draw(List, target, clear);
    }

    private static void DrawOverlays()
    {
        foreach (var overlay in Delegate.EnumerateInvocationList(Overlay))
        {
            try
            {
                overlay(List);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    // The world is drawn smaller and stretched when the render resolution is below the window's. Overlays stay sharp.
    private static RenderTexture? ReducedTarget()
    {
        int height = WorldHeight;
        int width = Math.Max(Screen.Width * height / Math.Max(Screen.Height, 1), 1);
        bool wanted = height < Screen.Height;
        if (wanted && _reduced?.Width == width && _reduced.Height == height)
            return _reduced;
        _reduced?.DestroyImmediate();
        return _reduced = wanted ? new RenderTexture(width, height) : null;
    }
}
