using SDL;
using static SDL.SDL3;
using GL = Silk.NET.OpenGL.GL;

namespace Kova.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "KOVA";

    private const string OffscreenDriver = "offscreen";
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 270;

    private readonly SDL_GLContextState* _context;

    private GlWindow(Vector2Int size, SDL_WindowFlags flags, bool beside = false)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(Title, size.X, size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new DisplayException($"KOVA needs OpenGL 3.3, which is not available here: {SDL_GetError()}");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Display.Renderer =
            $"{Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer)} {Gl.GetStringS(Silk.NET.OpenGL.StringName.Version)}";
        Device = new GlDevice(Gl, beside);
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public GlDevice Device { get; }

    public bool IsFullscreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Off while playing, or a held key would open the system's accent and input-method pop-ups.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            field = value;
        }
    }

    /// <summary>Pixels per unit of the window system's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public static GlWindow Show(Vector2Int size, bool fullscreen)
    {
        // With no display SDL falls back on drivers that show nothing, which is only right if they were asked for.
        bool chosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!chosen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev")
        )
            throw new DisplayException("KOVA needs a display, and none was found.");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GlWindow(size, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        Host.CopyToClipboard = text => SDL_SetClipboardText(text);
        return window;
    }

    /// <summary>
    /// A context that shows nothing, and on Linux needs no display; one beside the game's leaves the pixels that wait
    /// for the game's device to it.
    /// </summary>
    public static GlWindow Hidden(bool beside = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"KOVA cannot draw here: {SDL_GetError()}");
        return new GlWindow(new Vector2Int(16, 16), SDL_WindowFlags.SDL_WINDOW_HIDDEN, beside);
    }

    /// <summary>Tells the engine the sizes of the window and of its monitor.</summary>
    public void ReportSizes()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Screen.Resize(width, height);

        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
        if (mode is null)
            return;
        Display.NativeWidth = (int)(mode->w * mode->pixel_density);
        Display.NativeHeight = (int)(mode->h * mode->pixel_density);
        Display.RefreshRate = mode->refresh_rate > 0f ? mode->refresh_rate : 60f;
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Makes the context current on this thread, for a context that another thread made or used last.</summary>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(Handle, _context))
            throw new DisplayException($"KOVA cannot draw on this thread: {SDL_GetError()}");
    }

    /// <summary>Leaves no context current on this thread, so that another thread may make this one current.</summary>
    public void Release()
    {
        if (!SDL_GL_MakeCurrent(Handle, null))
            throw new DisplayException($"KOVA cannot let go of its drawing on this thread: {SDL_GetError()}");
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
