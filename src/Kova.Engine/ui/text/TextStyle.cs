namespace Kova.Engine.UI;

/// <summary>How a text is set. Styles are shared and never change: make a variant with <c>with</c>.</summary>
[Shared]
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    public Font Font { get; init; } = Font.Bold;

    /// <summary>The height of an em, in the text's own units.</summary>
    public float Size { get; init; } = 20;

    /// <summary>A text that overflows its box shrinks, down to this share of its size. 1 never shrinks.</summary>
    public float MinScale { get; init; } = 1;

    public Alignment Alignment { get; init; } = Alignment.Center;
    public bool Wrap { get; init; }
    public bool Uppercase { get; init; }

    /// <summary>Off for what a player typed, whose angle brackets are not tags.</summary>
    public bool Tags { get; init; } = true;

    public float LineSpacing { get; init; } = 1;

    /// <summary>In ems.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>How far the outline reaches beyond the letters, in ems.</summary>
    public float Outline { get; init; }

    /// <summary>How far the outline, or without one a copy of the letters, is shifted downwards, in ems.</summary>
    public float Shadow { get; init; }

    public Color OutlineColor { get; init; } = new(0, 0, 0, 1);
}
