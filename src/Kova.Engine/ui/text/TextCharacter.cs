using Kova.Engine.Drawing;

namespace Kova.Engine.UI;

/// <summary>One character or inline picture of a text, and where it was set.</summary>
public struct TextCharacter
{
    public int CodePoint;

    /// <summary>The left end of its baseline.</summary>
    public Vector2 Origin;

    /// <summary>Its em and its width, as set.</summary>
    public float Size;
    public float Advance;

    /// <summary>The index of the link that it belongs to, or -1.</summary>
    public int Link;

    internal Glyph? Glyph;
    internal Sprite? Picture;
    internal (Color Top, Color Bottom)? Colors;

    /// <summary>Its em before any shrinking, and its width in ems.</summary>
    internal float FullSize;
    internal float Width;

    /// <summary>Centres a glyph in a fixed-width cell; in ems.</summary>
    internal float Bearing;

    public readonly bool IsVisible => Picture is not null || Glyph?.Shape is not null;

    public readonly Rect Bounds =>
        new(Origin.X, Origin.Y - (Font.LineHeight - Font.Ascent) * Size, Advance, Font.LineHeight * Size);
}
