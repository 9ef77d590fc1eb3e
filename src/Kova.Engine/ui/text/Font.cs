using SkiaSharp;

namespace Kova.Engine.UI;

/// <summary>A typeface and its glyphs. Characters that it lacks come from the system's fonts.</summary>
public sealed class Font : Asset
{
    // All in ems. The line is tighter than the face's own, which leaves room for stacked accents.
    public const float LineHeight = 1.25f;
    public const float CapHeight = 0.714f;

    /// <summary>From the top of a line to its baseline, such that capitals sit in the middle of the line.</summary>
    public const float Ascent = (LineHeight + CapHeight) / 2;

    private const float MeasuringSize = 1024;

    private readonly Dictionary<int, Glyph> _glyphs = [];

    private Font(string name) => Name = name;

    public static Font Regular { get; } = new(nameof(Regular));
    public static Font SemiBold { get; } = new(nameof(SemiBold));
    public static Font Bold { get; } = new(nameof(Bold));
    public static Font ExtraBold { get; } = new(nameof(ExtraBold));

    /// <summary>What the bold tag switches to.</summary>
    public Font Bolder => this == Regular ? Bold : ExtraBold;

    private SKTypeface Face =>
        field ??=
            SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", Name + ".ttf"))
            ?? throw new FileNotFoundException($"The font {Name} is missing.");

    internal Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = Load(codePoint);
        return glyph;
    }

    private Glyph Load(int codePoint)
    {
        using var font = new SKFont(Face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (font.GetGlyph(codePoint) == 0)
            font.Typeface = SKFontManager.Default.MatchCharacter(null, Face.FontStyle, null, codePoint) ?? Face;

        var id = font.GetGlyph(codePoint);
        var shape = font.GetGlyphPath(id);
        shape?.Transform(SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize));
        return new Glyph(shape is { IsEmpty: false } ? shape : null, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
