/*
 * Appends numbers digit by digit to the end of a builder. Every path ends in AppendDigits, which
 * writes the lowest digit first and then turns just that stretch round in place with Swap. The
 * minus sign goes in beforehand, so it stays outside the reversed stretch.
 */
using System.Text;

namespace com.quorvane.utils;

/// <summary>Writes numbers into a builder without creating strings.</summary>
public static class StringBuilderExtensions
{
    /// <summary>Reverses the characters between two indices, both included.</summary>
    public static void Swap(this StringBuilder sb, int startIndex, int endIndex)
    {
        for (; startIndex < endIndex; startIndex++, endIndex--)
            (sb[startIndex], sb[endIndex]) = (sb[endIndex], sb[startIndex]);
    }

    public static StringBuilder AppendInt(this StringBuilder sb, uint unumber) => sb.AppendDigits(unumber, 1);

    public static StringBuilder AppendInt(this StringBuilder sb, int number)
    {
        if (number < 0)
            sb.Append('-');
        // Widening to long first lets int.MinValue lose its sign, which Math.Abs on an int refuses
        // with an exception.
        return sb.AppendInt((uint)Math.Abs((long)number));
    }

    /// <summary>Fixed-point text, halves rounded away from zero.</summary>
    public static StringBuilder AppendFloat(this StringBuilder sb, float value, uint places)
    {
        if (places == 0)
            return sb.AppendInt((int)(value + (value < 0f ? -0.5f : 0.5f)));

        uint whole = (uint)MathF.Abs(value);
        float fraction = MathF.Abs(value) - whole;
        for (int i = 0; i < places; i++)
            fraction *= 10f;
        uint rounded = (uint)(fraction + 0.5f);
        // Rounding can overflow the fraction: 1.96 to one place gives 9.6, then 10, so the text
        // becomes 2.0.
        if (rounded >= Math.Pow(10, places))
        {
            rounded = 0;
            whole++;
        }

        if (value < 0f)
            sb.Append('-');
        return sb.AppendInt(whole).Append('.').AppendDigits(rounded, places);
    }

    private static StringBuilder AppendDigits(this StringBuilder sb, uint number, uint minDigits)
    {
        int start = sb.Length;
        // The minimum pads with zeros: 5 in two places is written 05, and a plain 0 still gets its
        // one digit.
        for (; number > 0 || sb.Length - start < minDigits; number /= 10)
            sb.Append(Utils.charToInt[number % 10]);
        sb.Swap(start, sb.Length - 1);
        return sb;
    }
}
