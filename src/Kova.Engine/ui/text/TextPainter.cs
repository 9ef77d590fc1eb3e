using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>Draws an arranged text: first every outline or shadow, then the letters over them.</summary>
public static class TextPainter
{
    // Pixels an em. Few sizes keep the atlas small while a text is scaled or the window resized.
    private static readonly int[] BakedSizes =
    [
        12,
        15,
        18,
        22,
        27,
        33,
        40,
        48,
        58,
        70,
        84,
        100,
        128,
        160,
        200,
        256,
        384,
    ];

    /// <summary>Tags replace the colour but keep its alpha; the tint multiplies everything.</summary>
    public static void Draw(DrawList list, TextLayout layout, Color color, Color tint, int count = int.MaxValue)
    {
        var characters = layout.Characters[..Math.Clamp(count, 0, layout.Characters.Length)];
        var style = layout.Style;
        var pixelScale = list.PixelScale;
        var faded = tint * new Color(1, 1, 1, color.A);
        if (style.Outline > 0 || style.Shadow > 0)
        {
            // The outline shows through fading letters, so it fades sooner than they do.
            var ink = style.OutlineColor * faded * new Color(1, 1, 1, faded.A);
            foreach (ref readonly var character in characters)
                DrawGlyph(list, character, pixelScale, style.Outline, style.Shadow, (ink, ink));
        }

        foreach (ref readonly var character in characters)
        {
            if (character.Picture is { } picture)
                DrawPicture(list, character, picture, faded);
            else if (character.Colors is var (top, bottom))
                DrawGlyph(list, character, pixelScale, 0, 0, (top * faded, bottom * faded));
            else
                DrawGlyph(list, character, pixelScale, 0, 0, (color * tint, color * tint));
        }
    }

    /// <summary>Small text is baked larger than shown, so that it stays crisp wherever it falls between pixels.</summary>
    private static int BakedSize(float pixels)
    {
        var wanted = MathF.Min(pixels * 1.6f, MathF.Max(pixels, 70));
        foreach (var size in BakedSizes)
        {
            if (size >= wanted)
                return size;
        }
        return BakedSizes[^1];
    }

    private static void DrawGlyph(
        DrawList list,
        in TextCharacter character,
        float pixelScale,
        float outline,
        float drop,
        (Color Top, Color Bottom) colors
    )
    {
        if (character.Glyph is not { Shape: not null } glyph)
            return;
        var image = glyph.Image(BakedSize(character.Size * pixelScale), outline);
        var pen = character.Origin + new Vector2(character.Bearing, -drop) * character.Size;
        var (min, max) = (pen + image.Min * character.Size, pen + image.Max * character.Size);

        // A gradient runs from the top of the capitals to the baseline.
        var top = Color.Lerp(colors.Bottom, colors.Top, Maths.Clamp01(image.Max.Y / Font.CapHeight));
        var bottom = Color.Lerp(colors.Bottom, colors.Top, Maths.Clamp01(image.Min.Y / Font.CapHeight));
        list.Quad(
            image.Region,
            new Vertex(min, Vector2.Zero, bottom),
            new Vertex(new(max.X, min.Y), Vector2.UnitX, bottom),
            new Vertex(max, Vector2.One, top),
            new Vertex(new(min.X, max.Y), Vector2.UnitY, top)
        );
    }

    private static void DrawPicture(DrawList list, in TextCharacter character, Sprite picture, Color tint)
    {
        var size = picture.PixelSize / picture.PixelSize.Y * TextMarkup.PictureHeight * character.Size;
        var corner = new Vector2(character.Bearing, (Font.CapHeight - TextMarkup.PictureHeight) / 2);
        list.Sprite(picture, new Rect(character.Origin + corner * character.Size, size), tint);
    }
}
