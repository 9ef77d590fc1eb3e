/*
 * Derives a new colour with one channel replaced, leaving the given one untouched, or builds a
 * rich-text colour tag.
 */
namespace com.quorvane.utils;

/// <summary>Changes one channel of a colour, or wraps text in it.</summary>
public static class ColorExtensions
{
    public static Color ModifyRed(this Color color, float r) => new(r, color.G, color.B, color.A);

    public static Color ModifyGreen(this Color color, float g) => new(color.R, g, color.B, color.A);

    public static Color ModifyBlue(this Color color, float b) => new(color.R, color.G, b, color.A);

    public static Color ModifyAlpha(this Color color, float a) => new(color.R, color.G, color.B, a);

    /// <summary>
    /// Alpha is dropped: (1, 0, 0.2) gives FF0033.
    /// </summary>
    public static string ToColoredString(this Color color, object? text) =>
        $"<color=#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{text}</color>";

    /// <summary>
    /// Without the clamp, a channel above 1 would need three hex digits and break the tag.
    /// </summary>
    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255f);
}
