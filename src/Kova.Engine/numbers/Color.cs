/*
 * Holds four float channels and converts them to and from bytes, hex text, HSV and vectors.
 * Arithmetic goes through Vector4, so it treats alpha like the other channels and never clamps.
 * Values outside 0 to 1 therefore survive until Lerp limits its fraction or ToHex limits the
 * channels.
 */
using System.Globalization;

namespace Kova.Engine;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color
{
    public float R;
    public float G;
    public float B;
    public float A;

    public Color(float r, float g, float b, float a = 1f) => (R, G, B, A) = (r, g, b, a);

    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    /// <summary>
    /// All four channels are 0, alpha included, whereas the constructor defaults alpha to 1.
    /// </summary>
    public static Color Clear => default;
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>"#rgb", "#rrggbb" or "#rrggbbaa"; the "#" may be left out.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"Not a colour: {text}");

    /// <summary>
    /// The colour is assigned even on failure, so only the result tells whether it can be used.
    /// </summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // More than eight significant digits overflow and fail here; a number of another
        // unsupported length, such as five digits, is refused by the return below.
        bool isNumber = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits);
        // A single digit stands for itself doubled, hence the 17: "f80" gives 255, 136 and 0, as
        // "ff8800" does. For longer text the byte casts cut off the higher channels.
        color = text.Length switch
        {
            3 => FromBytes((int)(bits >> 8) * 17, (int)(bits >> 4 & 15) * 17, (int)(bits & 15) * 17),
            6 => FromBytes((byte)(bits >> 16), (byte)(bits >> 8), (byte)bits),
            _ => FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits),
        };
        return isNumber && text.Length is 3 or 6 or 8;
    }

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        // Each channel is the same trapezoid around the hue circle, shifted by its offset. For hue
        // 0 the sectors are 5, 3 and 1, which clamp to 0, 1 and 1: red keeps the full value while
        // green and blue drop by the saturation.
        float Channel(float offset)
        {
            float sector = Maths.Repeat(offset + hue * 6f, 6f);
            return value * (1f - saturation * Maths.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float spread = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by a zero spread, or by a zero max
        // for black.
        if (spread == 0f)
            return (0f, 0f, max);
        // Red sits at sector 0, green at 2 and blue at 4, and the other two channels shift it by
        // up to 1. Magenta gives -1, which Repeat turns into a hue of 5/6.
        float sector =
            max == R ? (G - B) / spread
            : max == G ? 2f + (B - R) / spread
            : 4f + (R - G) / spread;
        return (Maths.Repeat(sector / 6f, 1f), spread / max, max);
    }

    /// <summary>"RRGGBB" or "RRGGBBAA", without a "#".</summary>
    public readonly string ToHex(bool withAlpha = false) =>
        $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{(withAlpha ? $"{Byte(A):X2}" : "")}";

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    public static Color FromVector4(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>The fraction is clamped to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public static Color operator +(Color a, Color b) => FromVector4(a.ToVector4() + b.ToVector4());

    public static Color operator -(Color a, Color b) => FromVector4(a.ToVector4() - b.ToVector4());

    public static Color operator *(Color a, Color b) => FromVector4(a.ToVector4() * b.ToVector4());

    public static Color operator *(Color color, float factor) => FromVector4(color.ToVector4() * factor);

    /// <summary>
    /// Clamping first keeps each channel to two hex digits. A half gives 127.5, which rounds to
    /// 128, or "80".
    /// </summary>
    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255f);
}
