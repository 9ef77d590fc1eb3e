/*
 * Formats text, numbers and byte counts for display. The two size overloads work together: one
 * picks a unit and hands it to the other, which divides and labels.
 */
using System.Text;

namespace com.quorvane.KOVA;

/// <summary>Rich-text tags, padding and download sizes.</summary>
public static class StringUtils
{
    private const string FORMAT = "0.00";

    /// <summary>
    /// Shared by all callers, so each use must clear it first and calls must not overlap.
    /// </summary>
    private static readonly StringBuilder _sb = new();
    /// <summary>
    /// Indexed by the FileSizeUnit value, so the order must match that enum.
    /// </summary>
    private static readonly string[] _sizes = ["B", "KB", "MB", "GB", "TB"];

    public enum PadPosition
    {
        Start,
        End,
    }

    public static string GetRichTextColourised(string text, Color colour) => colour.ToColoredString(text);

    public static string Monospace(string text, float size) => $"<mspace={size}em>{text}</mspace>";

    public static string PaddedInt(int inValue, int maxLength, char padCharacter, PadPosition padPosition)
    {
        string text = inValue.ToString();
        // PadLeft and PadRight throw on a negative width; a number longer than the width is kept
        // whole.
        int width = Math.Max(maxLength, 0);
        return padPosition == PadPosition.Start
            ? text.PadLeft(width, padCharacter)
            : text.PadRight(width, padCharacter);
    }

    /// <summary>Turns the digits of any script into 0 to 9.</summary>
    public static string ConvertNonEnglishNumbers(string inputText)
    {
        _sb.Clear();
        foreach (char c in inputText)
            _sb.Append(char.IsDigit(c) ? (char)('0' + char.GetNumericValue(c)) : c);
        return _sb.ToString();
    }

    public static string GetHumanReadableSize(double bytesSize)
    {
        var unit = FileSizeUnit.Byte;
        // 1536 passes 1024 but not 1048576, so it stops at Kilobyte and shows 1.5 with two
        // decimals.
        while (unit < FileSizeUnit.Terabyte && bytesSize >= BytesIn(unit + 1))
            unit++;
        return GetHumanReadableSize(bytesSize, unit);
    }

    /// <summary>
    /// An undefined unit falls back to the picked one, which is always defined, so the recursion
    /// ends.
    /// </summary>
    public static string GetHumanReadableSize(double bytesSize, FileSizeUnit unit) =>
        Enum.IsDefined(unit)
            ? $"{(bytesSize / BytesIn(unit)).ToString(FORMAT)} {_sizes[(int)unit]}"
            : GetHumanReadableSize(bytesSize);

    private static double BytesIn(FileSizeUnit unit) => Math.Pow(1024, (int)unit);
}
