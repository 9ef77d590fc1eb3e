/*
 * Keeps a palette of read-only colours written as byte triples and converted once, when the class
 * is initialized, to channels from 0 to 1. For a see-through variant, pass one through
 * ModifyAlpha, which returns a new colour.
 */
namespace com.quorvane.utils;

/// <summary>Named opaque colours.</summary>
public static class Colors
{
    public static readonly Color AbsoluteZero = Bytes(0, 72, 186);
    public static readonly Color Acajou = Bytes(76, 47, 39);
    public static readonly Color AcidGreen = Bytes(176, 191, 26);
    public static readonly Color AzureWebColor = Bytes(240, 255, 255);
    public static readonly Color AzureishWhite = Bytes(219, 233, 244);
    public static readonly Color Beige = Bytes(245, 245, 220);
    public static readonly Color BdazzledBlue = Bytes(46, 88, 148);
    public static readonly Color Black = Bytes(0, 0, 0);
    public static readonly Color Blue = Bytes(0, 0, 255);
    /// <summary>
    /// The two greys differ clearly: this one is 128 / 255, about 0.50 per channel, and the X11 one
    /// is 190 / 255, about 0.75.
    /// </summary>
    public static readonly Color GrayHTMLCSSGray = Bytes(128, 128, 128);
    public static readonly Color GrayX11Gray = Bytes(190, 190, 190);
    public static readonly Color Green = Bytes(0, 128, 1);
    public static readonly Color GreenCrayola = Bytes(28, 172, 120);
    public static readonly Color GreenMunsell = Bytes(0, 168, 119);
    public static readonly Color GreenPantone = Bytes(0, 173, 67);
    public static readonly Color Navy = Bytes(0, 0, 128);
    public static readonly Color OrangeColorWheel = Bytes(255, 127, 0);
    public static readonly Color Red = Bytes(255, 0, 0);
    public static readonly Color Teal = Bytes(0, 128, 128);
    public static readonly Color White = Bytes(255, 255, 255);
    public static readonly Color Yellow = Bytes(255, 255, 0);
    public static readonly Color Zomp = Bytes(57, 167, 142);

    /// <summary>
    /// The divisor must stay a float: integer division would turn each byte below 255 into 0.
    /// </summary>
    private static Color Bytes(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
