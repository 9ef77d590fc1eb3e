/*
 * Packs numbers into short texts and reads them back. A region and a version travel as one number,
 * region * 100 + version, through the base 36 pair, so both directions must keep the same digit
 * order and the same factor.
 */
using System.Globalization;
using System.Text;

namespace com.quorvane.utils;

public static partial class Utils
{
    public const string base36chars = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    /// <summary>
    /// A version has to stay within 0 to 99, or it spills into the region when unpacked.
    /// </summary>
    private const int VersionsPerRegion = 100;

    /// <summary>Least significant digit first; 0 is the empty text.</summary>
    public static string EncodeBase36(int input)
    {
        var code = new StringBuilder();
        for (; input != 0; input /= 36)
            code.Append(base36chars[input % 36]);
        return code.ToString();
    }

    public static int DecodeBase36(string input)
    {
        int value = 0;
        // The last character is the most significant digit, so reading starts there: "01" gives 1,
        // then 1 * 36 + 0 = 36.
        for (int i = input.Length - 1; i >= 0; i--)
            value = value * 36 + base36chars.IndexOf(char.ToUpperInvariant(input[i]));
        return value;
    }

    /// <summary>
    /// Region 2 and version 5 make 205, written "P5".
    /// </summary>
    public static string ConvertVersionAndRegion(int region, int version) =>
        EncodeBase36(version + region * VersionsPerRegion);

    public static void ExtractVersionAndRegion(string base36, out int region, out int version) =>
        (region, version) = Math.DivRem(DecodeBase36(base36), VersionsPerRegion);

    public static string GetHexString(int value) => value.ToString("X8");

    public static int FromHexString(string? hexString, int defaultValue) =>
        int.TryParse(hexString, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int value)
            ? value
            : defaultValue;

    public static int[] IntFromFlagArray(BitArray bitArray, int size)
    {
        var packed = new int[size];
        bitArray.CopyTo(packed, 0);
        return packed;
    }
}
