using SkiaSharp;

namespace Kova.Desktop;

/// <summary>Draws the game without a window, at the size of <see cref="Screen"/>, for screenshots and benchmarks.</summary>
public static class Offscreen
{
    internal static GlWindow Window => field ??= GlWindow.Hidden();

    /// <summary>
    /// A context of its own, for pictures drawn on a thread other than the game's, whose device leaves the pixels that
    /// wait for the game's device to it.
    /// </summary>
    private static GlWindow Aside => field ??= GlWindow.Hidden(beside: true);

    /// <summary>
    /// The last frame drawn to the end and read back, with <see cref="DrawAndKeep"/>, <see cref="KeepDrawn"/>,
    /// <see cref="Capture"/> or <see cref="SavePng"/>: what <see cref="SaveLastFinished"/> writes when the game's thread
    /// holds the drawing.
    /// </summary>
    private static volatile FinishedFrame? _lastFinished;

    // What the next frame kept is read into, or encoded into, so that keeping frames allocates nothing once their size
    // is settled.
    private static byte[]? _spare;
    private static MemoryStream? _spareEncoded;

    /// <summary>A frame kept as its pixels, or else already encoded as a PNG.</summary>
    private sealed record FinishedFrame(byte[]? Pixels, MemoryStream? Png, int Width, int Height, int Frame);

    /// <summary>The frame that <see cref="SaveLastFinished"/> would write, if any has been kept.</summary>
    public static int? LastFinishedFrame => _lastFinished?.Frame;

    /// <summary>The last frame that <see cref="DrawFrame"/> drew to the end, kept or not; -1 before the first.</summary>
    public static int LastDrawnFrame { get; private set; } = -1;

    /// <summary>
    /// The memory that keeping frames holds: the last frame kept and what the next is read or encoded into. It is the
    /// watchdog's, not the game's, so a benchmark that keeps its frames leaves it out of what it measures.
    /// </summary>
    public static long KeptBytes =>
        (_lastFinished?.Pixels?.LongLength ?? 0)
        + (_lastFinished?.Png?.Capacity ?? 0)
        + (_spare?.LongLength ?? 0)
        + (_spareEncoded?.Capacity ?? 0);

    /// <summary>Gives the engine a graphics device. Call it before the game starts if that draws into textures.</summary>
    /// <exception cref="DisplayException">There is no OpenGL.</exception>
    public static void Open()
    {
        Rendering.Device = Window.Device;
        FitBackbuffer(Window.Device);
    }

    private static void FitBackbuffer(GlDevice device)
    {
        if (device.Backbuffer?.Width == Screen.Width && device.Backbuffer.Height == Screen.Height)
            return;
        device.Backbuffer?.DestroyImmediate();
        device.Backbuffer = new RenderTexture(Screen.Width, Screen.Height);
    }

    /// <summary>Draws the present state of the game, waits until it is done, and returns the number of draw calls.</summary>
    public static int DrawFrame()
    {
        Open();
        Draw();
        LastDrawnFrame = Time.FrameCount;
        return Window.Device.DrawCalls;
    }

    private static void Draw() => Draw(Window);

    private static void Draw(GlWindow window)
    {
        window.Device.DrawFrame();
        window.Gl.Finish();
    }

    /// <summary>
    /// As <see cref="DrawFrame"/>, and keeps the picture, read back into memory of its own, for
    /// <see cref="SaveLastFinished"/>.
    /// </summary>
    public static int DrawAndKeep()
    {
        int calls = DrawFrame();
        var pixels = Window.Device.ReadPixels(null, _spare);
        _spare = _lastFinished?.Pixels;
        Keep(pixels);
        return calls;
    }

    private static void Keep(byte[] pixels) =>
        _lastFinished = new FinishedFrame(pixels, null, Screen.Width, Screen.Height, Time.FrameCount);

    /// <summary>
    /// Keeps the picture last drawn, for <see cref="SaveLastFinished"/>, as a PNG: a fraction of its pixels' memory,
    /// which are read into memory of the C library's that goes back to the system at once. For what draws every frame
    /// but keeps one only now and then, as a bench does, which the time to encode it would slow.
    /// </summary>
    public static void KeepDrawn()
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Window.Device.ReadPixels(null, bitmap.GetPixelSpan());
        TurnUpright(bitmap);
        var png = _spareEncoded ?? new MemoryStream();
        png.SetLength(0);
        bitmap.Encode(png, SKEncodedImageFormat.Png, 100);
        _spareEncoded = _lastFinished?.Png;
        _lastFinished = new FinishedFrame(null, png, bitmap.Width, bitmap.Height, Time.FrameCount);
    }

    /// <summary>Puts the bottom row, which the device reads first, at the bottom.</summary>
    private static void TurnUpright(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        int stride = bitmap.RowBytes;
        var row = new byte[stride];
        for (int top = 0, bottom = bitmap.Height - 1; top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * stride, stride);
            var lower = pixels.Slice(bottom * stride, stride);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
    }

    /// <summary>What the live textures and render targets take on the device, in bytes.</summary>
    public static long TextureBytes => Window.Device.TextureBytes;

    /// <inheritdoc cref="GlTextures.Live"/>
    internal static IEnumerable<(Texture Texture, long Bytes)> Live => Window.Device.Live;

    /// <summary>Draws the present state of the game into a new bitmap.</summary>
    public static SKBitmap Capture()
    {
        DrawFrame();
        byte[] pixels = Window.Device.ReadPixels(null);
        Keep(pixels);
        return Picture(pixels, Screen.Width, Screen.Height);
    }

    /// <summary>A bitmap of RGBA bytes, bottom row first, as the device reads them.</summary>
    private static SKBitmap Picture(byte[] pixels, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        int stride = bitmap.RowBytes;
        for (int y = 0; y < bitmap.Height; y++)
            pixels.AsSpan((bitmap.Height - 1 - y) * stride, stride).CopyTo(bitmap.GetPixelSpan()[(y * stride)..]);
        return bitmap;
    }

    public static void SavePng(string path) => Save(Capture(), path);

    /// <summary>
    /// As <see cref="SavePng"/>, from a thread other than the game's, which may be in a frame meanwhile but has never
    /// drawn: the engine draws with a device and a context of this thread's own, and the game's thread goes on
    /// headless, as it was. Art already sent to the game's device is on that device alone, so it is not drawn here.
    /// </summary>
    public static void SavePngAside(string path)
    {
        var window = Aside;
        // Each picture is drawn on a thread of its own, which lets go of the context once it is done: a thread that
        // ended with the context current might not yet have let go of it when the next picture's thread took it, and
        // one picture in four taken one after the other then failed.
        window.MakeCurrent();
        byte[] pixels;
        try
        {
            FitBackbuffer(window.Device);
            Rendering.DrawWith(window.Device, () => Draw(window));
            pixels = window.Device.ReadPixels(null);
        }
        finally
        {
            window.Release();
        }
        Save(Picture(pixels, Screen.Width, Screen.Height), path);
    }

    /// <summary>
    /// Writes the last frame kept (see <see cref="LastFinishedFrame"/>), from any thread, with no graphics at all: for a
    /// game thread that holds the drawing, or a driver that is stuck. False if no frame has been kept.
    /// </summary>
    public static bool SaveLastFinished(string path)
    {
        if (_lastFinished is not { } frame)
            return false;
        if (frame.Png is { } png)
            WriteWhole(path, stream => stream.Write(png.GetBuffer(), 0, (int)png.Length));
        else
            Save(Picture(frame.Pixels!, frame.Width, frame.Height), path);
        return true;
    }

    private static void Save(SKBitmap picture, string path)
    {
        using var bitmap = picture;
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        WriteWhole(path, stream => png.SaveTo(stream));
    }

    /// <summary>
    /// Writes a file under a name of its own beside where it goes, and then renames it into place. So the file is
    /// never seen half written: the game's thread and the watchdog may both write a stuck life's failure picture at
    /// once, and whichever finishes last leaves its whole picture there.
    /// </summary>
    internal static void WriteWhole(string path, Action<Stream> write)
    {
        var full = Path.GetFullPath(path);
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(full)!).FullName;
        var part = Path.Combine(folder, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}.part");
        try
        {
            using (var stream = File.Create(part))
                write(stream);
            File.Move(part, full, overwrite: true);
        }
        finally
        {
            File.Delete(part);
        }
    }
}
