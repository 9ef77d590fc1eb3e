/*
 * Paints a small picture of known colours and compares every byte of the result with a value
 * worked out from the pixel's position. Paddings of 0, 1 and 2 cover both the plain picture and
 * its repeated edges.
 */
using SkiaSharp;

namespace Kova.Tests;

public sealed class RasteriserTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void APaintingComesBottomRowFirstWithItsEdgesRepeatedThroughThePadding(int padding)
    {
        // Three rows of two pixels, painted with y down: red over green over blue, the right column half as bright.
        SKColor[] rows = [SKColors.Red, SKColors.Lime, SKColors.Blue];
        using var pixels = Rasteriser.Paint(
            2,
            3,
            padding,
            canvas =>
            {
                for (int y = 0; y < rows.Length; y++)
                {
                    using var paint = new SKPaint { Color = rows[y] };
                    canvas.DrawRect(0, y, 1, 1, paint);
                    paint.Color = rows[y].WithAlpha(128);
                    canvas.DrawRect(1, y, 1, 1, paint);
                }
            }
        );

        int width = 2 + 2 * padding;
        int height = 3 + 2 * padding;
        Assert.Equal(width * height * 4, pixels.Length);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            // Undoes the flip and clamps the padding to the nearest row: with padding 1, y 0 and 1
            // are blue, 2 is green, 3 and 4 are red.
            var painted = rows[^(Math.Clamp(y - padding, 0, 2) + 1)];
            bool right = x - padding >= 1;
            byte alpha = right ? (byte)128 : (byte)255;
            byte[] expected =
            [
                Premultiplied(painted.Red, alpha),
                Premultiplied(painted.Green, alpha),
                Premultiplied(painted.Blue, alpha),
                alpha,
            ];
            // Four bytes a pixel, red first, with no gap between rows.
            Assert.Equal(expected, pixels.Span.Slice((y * width + x) * 4, 4).ToArray());
        }
    }

    /// <summary>
    /// Adding 127 rounds to the nearest: 255 at alpha 128 gives 32767 / 255, which is 128.
    /// </summary>
    private static byte Premultiplied(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
}
