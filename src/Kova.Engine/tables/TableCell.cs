/*
 * Converts between a cell's text and a property value. Parse sends a plain type to ParseScalar and
 * a generic one to ParseList or ParseMap, by its count of type arguments. Both hand their pieces
 * to ParseScalar, so lists and maps do not nest. Numbers use the invariant culture in both
 * directions, so the machine's regional settings do not matter.
 */
using System.Globalization;

namespace Kova.Engine;

/// <summary>The text of one cell. Lists read <c>a|b</c> and maps <c>key:value|key:value</c>; empty, both are none.</summary>
internal static class TableCell
{
    private const char EntrySeparator = '|';
    private const char PairSeparator = ':';

    /// <exception cref="FormatException">The text is no value of the type.</exception>
    public static object? Parse(string text, Type type)
    {
        if (!type.IsGenericType)
            return ParseScalar(text, type);
        // Splitting empty text would give one empty entry rather than none.
        if (text.Length == 0)
            return null;
        // Spaces around entries are dropped but empty entries stay, so "1||2" fails as a list of
        // int.
        var entries = text.Split(EntrySeparator, StringSplitOptions.TrimEntries);
        var arguments = type.GetGenericArguments();
        return arguments.Length == 1 ? ParseList(entries, arguments[0]) : ParseMap(entries, arguments);
    }

    /// <summary>
    /// The order of cases matters: a string and a map are also IEnumerable, so they must be caught
    /// before the list case.
    /// </summary>
    public static string Format(object? value) =>
        value switch
        {
            null => "",
            string text => text,
            bool flag => flag ? "true" : "false",
            IDictionary map => Join(
                map.Keys.Cast<object>().Select(key => $"{Format(key)}{PairSeparator}{Format(map[key])}")
            ),
            IEnumerable list => Join(list.Cast<object>().Select(Format)),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };

    private static string Join(IEnumerable<string> entries) => string.Join(EntrySeparator, entries);

    private static object ParseScalar(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        if (type == typeof(int) && int.TryParse(text, CultureInfo.InvariantCulture, out int whole))
            return whole;
        if (type == typeof(float) && TryParseFinite(text, out float number))
            return number;
        if (type == typeof(bool) && bool.TryParse(text, out bool flag))
            return flag;
        // IsDefined accepts only an exact member name. Enum.Parse alone would also take numbers
        // and comma-separated names.
        if (type.IsEnum && Enum.IsDefined(type, text))
            return Enum.Parse(type, text);
        throw new FormatException($"\"{text}\" is no {type.Name}");
    }

    /// <summary>
    /// Parsing alone would let through "NaN" and "Infinity".
    /// </summary>
    private static bool TryParseFinite(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    /// <summary>
    /// The result is an array, so a property must have a type that an array fits, such as
    /// IReadOnlyList; a List property could not take it.
    /// </summary>
    private static Array ParseList(string[] entries, Type itemType)
    {
        var list = Array.CreateInstance(itemType, entries.Length);
        for (int i = 0; i < entries.Length; i++)
            list.SetValue(ParseScalar(entries[i], itemType), i);
        return list;
    }

    private static IDictionary ParseMap(string[] entries, Type[] keyAndValue)
    {
        var map = (IDictionary)Activator.CreateInstance(typeof(OrderedDictionary<,>).MakeGenericType(keyAndValue))!;
        foreach (string entry in entries)
        {
            // Exactly one separator is allowed: "a:b:c" gives three parts and is refused.
            if (entry.Split(PairSeparator, StringSplitOptions.TrimEntries) is not [var keyText, var valueText])
                throw new FormatException($"\"{entry}\" is no key{PairSeparator}value pair");
            object key = ParseScalar(keyText, keyAndValue[0]);
            // Add would throw an ArgumentException here, which TableFile does not catch, and the
            // error would lose its row and column.
            if (map.Contains(key))
                throw new FormatException($"the key \"{keyText}\" occurs twice");
            map.Add(key, ParseScalar(valueText, keyAndValue[1]));
        }
        return map;
    }
}
