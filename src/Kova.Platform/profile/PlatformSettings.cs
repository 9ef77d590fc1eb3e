using System.Text.Json;

namespace Kova.Platform;

/// <summary>Settings by "section.name": the profile's file over the shipped one, over the caller's fallback.</summary>
public sealed class PlatformSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly Dictionary<string, string> _values = [];

    /// <summary>Numbers, flags, lists and objects come as their JSON text.</summary>
    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public void Set(string key, string value) => _values[key] = value;

    /// <summary>A copy of one section, by name.</summary>
    public Dictionary<string, string> Section(string section) =>
        _values
            .Where(setting => setting.Key.StartsWith(section + ".", StringComparison.Ordinal))
            .ToDictionary(setting => setting.Key[(section.Length + 1)..], setting => setting.Value);

    /// <summary>Lays a file over what is already set. A missing file changes nothing; a bad one is logged.</summary>
    public void Overlay(string path)
    {
        if (!File.Exists(path))
            return;
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            var settings =
                from section in file.RootElement.EnumerateObject()
                from setting in section.Value.EnumerateObject()
                select (Key: $"{section.Name}.{setting.Name}", Text: TextOf(setting.Value));
            foreach (var (key, text) in settings.ToList())
                Set(key, text);
        }
        catch (Exception e)
            when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Ignoring {path}: {e.Message}");
        }
    }

    private static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
