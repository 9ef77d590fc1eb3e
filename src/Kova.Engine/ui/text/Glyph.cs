using Kova.Engine.Drawing;
using SkiaSharp;

namespace Kova.Engine.UI;

/// <summary>The shape of one character, in ems with y down, and its bitmaps at the sizes drawn so far.</summary>
internal sealed class Glyph(SKPath? shape, float advance)
{
    private readonly Dictionary<
        (int Em, float Outline),
        (AtlasPlacement Placement, Vector2 Min, Vector2 Max)
    > _images = [];

    public SKPath? Shape => shape;
    public float Advance => advance;

    /// <summary>The glyph at so many pixels an em, grown by an outline given in ems.</summary>
    public GlyphImage Image(int em, float outline)
    {
        if (!_images.TryGetValue((em, outline), out var baked) || !baked.Placement.IsValid)
            _images[(em, outline)] = baked = Bake(em, outline);
        return new GlyphImage(baked.Placement.Region, baked.Min, baked.Max);
    }

    private (AtlasPlacement, Vector2, Vector2) Bake(int em, float outline)
    {
        var ink = shape!.Bounds;
        var margin = outline * em + 1;
        var pixels = SKRectI.Ceiling(
            new SKRect(
                ink.Left * em - margin,
                ink.Top * em - margin,
                ink.Right * em + margin,
                ink.Bottom * em + margin
            ),
            outwards: true
        );
        return (
            Atlas.Bake(pixels.Width, pixels.Height, canvas => Paint(canvas, pixels, em, outline)),
            new Vector2(pixels.Left, -pixels.Bottom) / em,
            new Vector2(pixels.Right, -pixels.Top) / em
        );
    }

    private void Paint(SKCanvas canvas, SKRectI pixels, int em, float outline)
    {
        using var scaled = new SKPath(shape);
        scaled.Transform(SKMatrix.CreateScaleTranslation(em, em, -pixels.Left, -pixels.Top));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(scaled, paint);
        if (outline <= 0)
            return;
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (
            SKPaintStyle.Stroke,
            2 * outline * em,
            SKStrokeJoin.Round
        );
        canvas.DrawPath(scaled, paint);
    }
}

/// <summary>A baked glyph and its corners around the pen, in ems with y up.</summary>
internal readonly record struct GlyphImage(TextureRegion Region, Vector2 Min, Vector2 Max);
