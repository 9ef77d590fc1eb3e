namespace Kova.Engine.Drawing;

public sealed partial class DrawList
{
    /// <summary>
    /// A sprite's pixels, sharp when it is drawn at the given size under <see cref="Matrix"/>. Under a custom shader
    /// it has a texture of its own, so that <c>uv</c> runs from 0 to 1.
    /// </summary>
    public TextureRegion Region(Sprite sprite, Vector2 size)
    {
        if (ReferenceEquals(sprite, Drawing.Sprite.White))
            return White;
        var scale = Vector2.Abs(size) * AxisScale / sprite.PixelSize;
        return sprite.Region(scale, _material is null ? null : TextureWrap.Clamp, ahead: !OnScreen);
    }

    /// <summary>At its own size, with its pivot at the origin.</summary>
    public void Sprite(Sprite sprite, Color color) => Sprite(sprite, sprite.Rect, color);

    public void Sprite(Sprite sprite, Rect rect, Color color) => Quad(Region(sprite, rect.Size), rect, color);

    /// <summary>Stretches the middle and keeps the border at <paramref name="unitsPerPixel"/> units per art pixel.</summary>
    public void Sliced(Sprite sprite, Rect rect, Color color, float unitsPerPixel, bool fillCenter = true) =>
        NinePatch(sprite, rect, color, unitsPerPixel, fillCenter, tile: false);

    /// <summary>Repeats the middle from the bottom left, at <paramref name="unitsPerPixel"/> units per art pixel.</summary>
    public void Tiled(Sprite sprite, Rect rect, Color color, float unitsPerPixel, bool fillCenter = true) =>
        NinePatch(sprite, rect, color, unitsPerPixel, fillCenter, tile: true);

    private void NinePatch(Sprite sprite, Rect rect, Color color, float unitsPerPixel, bool fillCenter, bool tile)
    {
        var natural = sprite.PixelSize * unitsPerPixel;
        var region = Region(sprite, natural);
        var border = sprite.Border;
        var columns = new SliceAxis(
            rect.XMin,
            rect.Width,
            natural.X,
            border.Left * unitsPerPixel,
            border.Right * unitsPerPixel,
            tile
        );
        var rows = new SliceAxis(
            rect.YMin,
            rect.Height,
            natural.Y,
            border.Bottom * unitsPerPixel,
            border.Top * unitsPerPixel,
            tile
        );
        for (int j = 0; j < rows.Count; j++)
        {
            var y = rows[j];
            for (int i = 0; y.To > y.From && i < columns.Count; i++)
            {
                var x = columns[i];
                if (x.To <= x.From || (!fillCenter && x.IsMiddle && y.IsMiddle))
                    continue;
                var cell = region.Slice(new(x.FromFraction, y.FromFraction), new(x.ToFraction, y.ToFraction));
                Quad(cell, new(x.From, y.From), new(x.To, y.From), new(x.To, y.To), new(x.From, y.To), color);
            }
        }
    }
}
