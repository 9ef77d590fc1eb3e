/*
 * Builds two base styles, Label and Body, and copies the other styles from them with a few values
 * changed, so a new font, outline or minimum scale in a base reaches its copies as well.
 */
namespace Kova.Content;

/// <summary>How the screens set their texts. All of them shrink rather than overflow.</summary>
public static class TextStyles
{
    public static readonly TextStyle Label = new()
    {
        Font = Font.ExtraBold,
        Size = 19,
        MinScale = 0.55f,
        Outline = 0.13f,
        Shadow = 0.07f,
        OutlineColor = Paint.Ink,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so Label has to stay above these
    /// copies, as Body has to stay above Caption.
    /// </summary>
    public static readonly TextStyle Small = Label with { Size = 14 };
    public static readonly TextStyle Heading = Label with { Size = 23 };
    public static readonly TextStyle Button = Label with { Size = 21, Uppercase = true };
    public static readonly TextStyle Title = Label with { Size = 29, Uppercase = true };
    public static readonly TextStyle Display = Label with { Size = 52, Uppercase = true, Shadow = 0.09f };

    public static readonly TextStyle Body = new()
    {
        Font = Font.Bold,
        Size = 18,
        MinScale = 0.65f,
        Wrap = true,
    };
    public static readonly TextStyle Caption = Body with { Size = 14 };
}
