using System.Runtime.InteropServices;

namespace Kova.Engine.UI;

/// <summary>Breaks a text into lines and places its characters. Needs no display and, once warm, no allocation.</summary>
public sealed class TextLayout
{
    private const float Tolerance = 1.001f;
    private const int ShrinkSteps = 6;

    private readonly List<TextCharacter> _characters = [];
    private readonly List<string> _links = [];

    public TextStyle Style { get; private set; } = TextStyle.Default;
    public ReadOnlySpan<TextCharacter> Characters => CollectionsMarshal.AsSpan(_characters);
    public IReadOnlyList<string> Links => _links;

    /// <summary>The box around the lines, as last arranged.</summary>
    public Rect Bounds { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>The share of its size that the text was shrunk to.</summary>
    public float Scale { get; private set; } = 1;

    public bool Overflows { get; private set; }

    public void Read(ReadOnlySpan<char> text, TextStyle style)
    {
        Style = style;
        TextMarkup.Shared.Read(text, style, _characters, _links);
    }

    /// <summary>The room that the text needs when its lines may be this wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity, float scale = 1) => Measure(width, scale, out _);

    public void Arrange(Rect box)
    {
        Scale = LargestScale(box.Size);
        var size = Measure(box.Width, Scale);
        var place = Style.Alignment.Point();
        Bounds = new Rect(box.Min + (box.Size - size) * place, size);
        Overflows = !Within(size, box.Size);

        LineCount = 0;
        var top = Bounds.Max.Y;
        for (var start = 0; start < _characters.Count; LineCount++)
        {
            var line = NextLine(start, box.Width, Scale);
            var left = box.X + (box.Width - line.Width) * place.X;
            PlaceLine(start, line.End, new Vector2(left, top - line.Em * Font.Ascent));
            top -= line.Em * Font.LineHeight * Style.LineSpacing;
            start = line.End;
        }
    }

    /// <summary>Moves each drawn character right by this much for every drawn one before it; spaces neither move nor count.</summary>
    public void Spread(float step)
    {
        var shift = 0f;
        foreach (ref var character in CollectionsMarshal.AsSpan(_characters))
        {
            if (!character.IsVisible)
                continue;
            character.Origin.X += shift;
            shift += step;
        }
    }

    /// <summary>The text as it reads, without its tags.</summary>
    public override string ToString() =>
        string.Concat(_characters.Where(c => c.Picture is null).Select(c => char.ConvertFromUtf32(c.CodePoint)));

    private Vector2 Measure(float width, float scale, out bool splitsWord)
    {
        splitsWord = false;
        var size = Vector2.Zero;
        for (var start = 0; start < _characters.Count; )
        {
            var line = NextLine(start, width, scale);
            var spacing = line.End < _characters.Count ? Style.LineSpacing : 1;
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Em * Font.LineHeight * spacing);
            splitsWord |= line.SplitsWord;
            start = line.End;
        }
        return size;
    }

    private float LargestScale(Vector2 room)
    {
        if (Style.MinScale >= 1 || Fits(room, 1))
            return 1;
        var (fitting, tooLarge) = (Style.MinScale, 1f);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(room, middle) ? (middle, tooLarge) : (fitting, middle);
        }
        return fitting;
    }

    private bool Fits(Vector2 room, float scale) => Within(Measure(room.X, scale, out var split), room) && !split;

    /// <summary>The blank above the first line and below the last may stick out of the box.</summary>
    private bool Within(Vector2 size, Vector2 room) =>
        size.X <= room.X * Tolerance
        && size.Y - (Font.LineHeight - 1) * Style.Size * Style.MinScale <= room.Y * Tolerance;

    private Line NextLine(int start, float width, float scale)
    {
        var characters = Characters;
        var limit = Style.Wrap ? width * Tolerance : float.PositiveInfinity;
        var line = new Line(start, 0, 0);
        Line? atLastBreak = null;
        var pen = 0f;
        for (var i = start; i < characters.Length; i++)
        {
            var codePoint = characters[i].CodePoint;
            var em = characters[i].FullSize * scale;
            pen += characters[i].Width * em;
            var blank = codePoint is ' ' or '\n';
            if (!blank && pen > limit && i > start)
                return atLastBreak ?? line with { SplitsWord = true };

            line = new Line(i + 1, blank ? line.Width : pen, MathF.Max(line.Em, em));
            if (codePoint == '\n')
                break;
            if (blank || (codePoint == '-' && i > start && characters[i - 1].CodePoint != ' '))
                atLastBreak = line;
        }
        return line;
    }

    private void PlaceLine(int start, int end, Vector2 pen)
    {
        foreach (ref var character in CollectionsMarshal.AsSpan(_characters)[start..end])
        {
            character.Origin = pen;
            character.Size = character.FullSize * Scale;
            character.Advance = character.Width * character.Size;
            pen.X += character.Advance;
        }
    }

    /// <summary>A line's width leaves out the blanks at its end; its em is that of its largest character.</summary>
    private readonly record struct Line(int End, float Width, float Em, bool SplitsWord = false);
}
