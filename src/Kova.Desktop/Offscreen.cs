using SkiaSharp;

namespace Kova.Desktop;

/// <summary>Draws the game without a window, at the size of <see cref="Screen"/>, for screenshots and benchmarks.</summary>
public static class Offscreen
{
    internal static GlWindow Window => field ??= GlWindow.Hidden();

    /// <summary>Gives the engine a graphics device. Call it before the game starts if that draws into textures.</summary>
    /// <exception cref="DisplayException">There is no OpenGL.</exception>
    public static void Open()
    {
        Rendering.Device = Window.Device;
        FitBackbuffer();
    }

    private static void FitBackbuffer()
    {
        var device = Window.Device;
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
        return Window.Device.DrawCalls;
    }

    private static void Draw()
    {
        Window.Device.DrawFrame();
        Window.Gl.Finish();
    }

    /// <summary>What the live textures and render targets take on the device, in bytes.</summary>
    public static long TextureBytes => Window.Device.TextureBytes;

    /// <summary>Draws the present state of the game into a new bitmap.</summary>
    public static SKBitmap Capture()
    {
        DrawFrame();
        return Read();
    }

    private static SKBitmap Read()
    {
        byte[] pixels = Window.Device.ReadPixels(null);
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        int stride = bitmap.RowBytes;
        for (int y = 0; y < bitmap.Height; y++)
            pixels.AsSpan((bitmap.Height - 1 - y) * stride, stride).CopyTo(bitmap.GetPixelSpan()[(y * stride)..]);
        return bitmap;
    }

    public static void SavePng(string path) => Save(Capture(), path);

    /// <summary>
    /// As <see cref="SavePng"/>, from a thread other than the game's, which may be in a frame meanwhile: the engine
    /// draws with the device on this thread alone, and the game's thread goes on headless, as it was.
    /// </summary>
    public static void SavePngAside(string path)
    {
        FitBackbuffer();
        Rendering.DrawWith(Window.Device, Draw);
        Save(Read(), path);
    }

    private static void Save(SKBitmap picture, string path)
    {
        using var bitmap = picture;
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
