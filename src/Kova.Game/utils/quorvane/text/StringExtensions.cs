/*
 * Lets callers pick a kind of comparison by method name instead of passing an argument. All but
 * StartsWithCurrentCulture compare ordinally, so their answers don't change with the device's
 * language. The two FastCompare methods take null on either side; the others call a method on
 * their first argument and throw when it is null.
 */
using System.Globalization;

namespace com.quorvane.utils;

/// <summary>The comparisons that identifiers go through: ordinal, and ignoring case unless the name says otherwise.</summary>
public static class StringExtensions
{
    /// <summary>Equal ignoring case; two nulls are equal.</summary>
    public static bool FastCompare(this string? myString, string? otherString) =>
        string.Equals(myString, otherString, StringComparison.OrdinalIgnoreCase);

    public static bool FastCompareCaseSensitive(this string? myString, string? otherString) => myString == otherString;

    public static bool FastContains(this string myString, string otherString) =>
        myString.Contains(otherString, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A null second argument gives false, but a null first one throws, unlike in FastCompare.
    /// </summary>
    public static bool FastEqual(this string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    public static bool FastEqualCaseSensitive(this string a, string b) => a.Equals(b, StringComparison.Ordinal);

    /// <summary>Case-sensitive.</summary>
    public static bool FastStartsWith(this string a, string b) => a.StartsWith(b, StringComparison.Ordinal);

    /// <summary>Case-sensitive.</summary>
    public static bool FastEndsWith(this string a, string b) => a.EndsWith(b, StringComparison.Ordinal);

    public static bool StartsWithCurrentCulture(this string a, string b, bool ignoreCase) =>
        a.StartsWith(b, ignoreCase, CultureInfo.CurrentCulture);
}
