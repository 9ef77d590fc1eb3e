using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace com.quorvane.KOVA;

/// <summary>Reads comma-separated text with a header line into rows by column name, and writes records as such text.</summary>
public static partial class CSVHelper
{
    /// <summary>A comma outside double quotes.</summary>
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";

    /// <summary>A line ends at CR LF, LF CR, LF or CR.</summary>
    public const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";

    public static readonly char[] TRIM_CHARS = ['"'];

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex FieldSplitter();

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineSplitter();

    /// <summary>One dictionary a data line, from column name to a whole number, a decimal number or a string.</summary>
    public static List<Dictionary<string, object>> Parse(string text)
    {
        var rows = new List<Dictionary<string, object>>();
        var lines = LineSplitter().Split(text);
        if (lines.Length <= 1)
            return rows;

        var header = FieldSplitter().Split(lines[0]);
        for (int i = 1; i < lines.Length; i++)
        {
            var fields = FieldSplitter().Split(lines[i]);
            if (fields.Length == 0 || fields[0] == "")
                continue;
            var row = new Dictionary<string, object>();
            for (int j = 0; j < header.Length && j < fields.Length; j++)
                row[header[j]] = Value(fields[j].TrimStart(TRIM_CHARS).TrimEnd(TRIM_CHARS).Replace("\\", ""));
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>Copies a row's values into the record's public properties of the same names.</summary>
    public static void Read(object record, Dictionary<string, object> row)
    {
        foreach (var property in record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.CanWrite && row.TryGetValue(property.Name, out var value))
                property.SetValue(record, value);
        }
    }

    /// <summary>A header of property names, then a line a record; every name and value is followed by a comma.</summary>
    public static string Write<T>(IEnumerable<T> records)
    {
        var properties = typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance);
        var text = new StringBuilder();
        foreach (var property in properties)
            text.Append(property.Name).Append(',');
        foreach (var record in records)
        {
            text.Append('\n');
            foreach (var property in properties)
                text.Append(Convert.ToString(property.GetValue(record), CultureInfo.CurrentCulture)).Append(',');
        }
        return text.Append('\n').ToString();
    }

    private static object Value(string field)
    {
        if (int.TryParse(field, NumberStyles.Integer, CultureInfo.CurrentCulture, out int whole))
            return whole;
        if (float.TryParse(field, NumberStyles.Float, CultureInfo.CurrentCulture, out float number))
            return number;
        return field;
    }
}
