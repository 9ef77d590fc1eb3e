using SkiaSharp;

namespace Kova.Engine.Drawing;

/// <summary>Turns vector painting into texture pixels.</summary>
internal static unsafe class Rasteriser
{
    /// <summary>
    /// Premultiplied RGBA, bottom row first, with the outermost pixels repeated through the padding. It paints straight
    /// into the buffer that goes to the device and turns it over there, so that a large bake holds its pixels once
    /// rather than twice while it is painted.
    /// </summary>
    public static PixelBuffer Paint(int width, int height, int padding, Action<SKCanvas> paint)
    {
        int stride = (width + 2 * padding) * 4;
        int rowBytes = width * 4;
        var pixels = new PixelBuffer(stride * (height + 2 * padding));
        var span = pixels.Span;
        fixed (byte* start = span)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, (nint)(start + padding * stride + padding * 4), stride);
            // The buffer starts clear.
            using var canvas = new SKCanvas(bitmap);
            paint(canvas);
        }

        // Painted with y down: the rows are turned over, then the edges repeated outwards.
        Span<byte> swap = stackalloc byte[Math.Min(rowBytes, 4096)];
        for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
            Swap(
                span.Slice((top + padding) * stride + padding * 4, rowBytes),
                span.Slice((bottom + padding) * stride + padding * 4, rowBytes),
                swap
            );
        for (int y = padding; y < height + padding; y++)
            RepeatEnds(span.Slice(y * stride, stride), padding);
        for (int y = 0; y < padding; y++)
        {
            span.Slice(padding * stride, stride).CopyTo(span[(y * stride)..]);
            span.Slice((height + padding - 1) * stride, stride).CopyTo(span[((height + padding + y) * stride)..]);
        }
        return pixels;
    }

    private static void Swap(Span<byte> a, Span<byte> b, Span<byte> through)
    {
        for (int at = 0; at < a.Length; at += through.Length)
        {
            int length = Math.Min(through.Length, a.Length - at);
            var held = through[..length];
            a.Slice(at, length).CopyTo(held);
            b.Slice(at, length).CopyTo(a[at..]);
            held.CopyTo(b[at..]);
        }
    }

    private static void RepeatEnds(Span<byte> row, int padding)
    {
        var first = row.Slice(padding * 4, 4);
        var last = row.Slice(row.Length - (padding + 1) * 4, 4);
        for (int x = 0; x < padding; x++)
        {
            first.CopyTo(row[(x * 4)..]);
            last.CopyTo(row[^((x + 1) * 4)..]);
        }
    }
}
