using System.Runtime.InteropServices;
using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>Words in the world, such as a damage number. The style's size is in world units.</summary>
public sealed class WorldText : Renderer
{
    private readonly TextCache _cache = new();
    private readonly List<char> _written = [];

    [Authored]
    private string? _value = ""; // none while the words are only in the buffer

    public string Value
    {
        get => _value ??= Words.ToString();
        set => _value = value;
    }

    [Authored]
    public TextStyle Style { get; set; } = new() { Size = 0.5f };

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>The box around the object's position in which the text is aligned; needed only to wrap or shrink.</summary>
    [Authored]
    public Vector2 Size { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = new Color(Color.R, Color.G, Color.B, value);
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public TextLayout Arranged => _cache.Arrange(Words, Style, new Rect(-Size / 2, Size));

    public override Rect WorldRect => ToWorld(Arranged.Bounds.Grown(Style.Size / 2));

    private ReadOnlySpan<char> Words => _value is null ? CollectionsMarshal.AsSpan(_written) : _value.AsSpan();

    /// <summary>Sets the words without making a string, for numbers that change all the time.</summary>
    public void Write(ReadOnlySpan<char> words)
    {
        _written.Clear();
        _written.AddRange(words);
        _value = null;
    }

    protected override void Draw(DrawList list) => TextPainter.Draw(list, Arranged, Color, Color.White);
}
