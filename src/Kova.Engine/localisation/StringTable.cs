using nietras.SeparatedValues;

namespace Kova.Engine;

/// <summary>Texts by key, read from <c>text/NAME.csv</c> and every <c>text/NAME.AREA.csv</c>.</summary>
[Shared]
public sealed class StringTable(string name)
{
    /// <summary>A key with its text in each available locale.</summary>
    public sealed record Entry(string Key, string[] Texts, string File, int Line);

    public string Name => name;

    public static string Folder => Path.Combine(Host.ContentRoot, "text");

    private Dictionary<string, Entry> Entries =>
        field ??= ReadFiles().DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key);

    public Entry? Find(string key) => Entries.GetValueOrDefault(key);

    /// <summary>The text in the selected locale. A missing key is an error, and stands for its text.</summary>
    public string Get(string? key, params ReadOnlySpan<object?> arguments)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (Find(key) is not { } entry)
        {
            Log.Error($"The table {name} has no text for \"{key}\"");
            return key;
        }
        string text = Translation(entry);
        try
        {
            return arguments.IsEmpty ? text : string.Format(Locales.Selected.Numbers, text, arguments);
        }
        catch (FormatException)
        {
            Log.Error($"The text \"{key}\" of {name} cannot be formatted with {arguments.Length} arguments");
            return text;
        }
    }

    /// <summary>Every row of every file, repeated keys included.</summary>
    public IEnumerable<Entry> ReadFiles() =>
        Directory
            .EnumerateFiles(Folder, "*.csv")
            .Where(path => Path.GetFileName(path).Split('.')[0] == name)
            .Order(StringComparer.Ordinal)
            .SelectMany(ReadFile);

    private static string Translation(Entry entry)
    {
        for (int column = 0; column < entry.Texts.Length && column < Locales.Available.Count; column++)
        {
            if (ReferenceEquals(Locales.Available[column], Locales.Selected) && entry.Texts[column].Length > 0)
                return entry.Texts[column];
        }
        return entry.Texts is [var source, ..] ? source : "";
    }

    // Merging two branches that each began a file can repeat its header, so one is skipped wherever it stands.
    private static List<Entry> ReadFile(string path)
    {
        var options = new Sep(',').Reader(o =>
            o with
            {
                HasHeader = false,
                Unescape = true,
                DisableColCountCheck = true,
            }
        );
        using var reader = options.FromFile(path);
        var entries = new List<Entry>();
        foreach (var line in reader)
        {
            string[] cells = line[..].ToStringsArray();
            if (cells is ["" or "key" or "Key", ..] or [])
                continue;
            string[] texts = [.. cells.Skip(1).Select(text => text.Replace(@"\n", "\n"))];
            entries.Add(new Entry(cells[0], texts, Path.GetFileName(path), line.LineNumberFrom));
        }
        return entries;
    }
}
