using SkiaSharp;

namespace Kova.Engine.Drawing;

/// <summary>Turns vector painting into texture pixels.</summary>
internal static class Rasteriser
{
    /// <summary>Premultiplied RGBA, bottom row first, with the outermost pixels repeated through the padding.</summary>
    public static PixelBuffer Paint(int width, int height, int padding, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }

        int stride = (width + 2 * padding) * 4;
        var pixels = new PixelBuffer(stride * (height + 2 * padding));
        for (int y = -padding; y < height + padding; y++)
        {
            int sourceRow = height - 1 - Math.Clamp(y, 0, height - 1);
            var source = bitmap.GetPixelSpan().Slice(sourceRow * bitmap.RowBytes, width * 4);
            CopyRow(source, pixels.Span.Slice((y + padding) * stride, stride), padding);
        }
        return pixels;
    }

    private static void CopyRow(ReadOnlySpan<byte> source, Span<byte> row, int padding)
    {
        source.CopyTo(row[(padding * 4)..]);
        for (int x = 0; x < padding; x++)
        {
            source[..4].CopyTo(row[(x * 4)..]);
            source[^4..].CopyTo(row[^((x + 1) * 4)..]);
        }
    }
}
