using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace com.quorvane.KOVA;

/// <summary>Reads a record from a text that may be damaged.</summary>
internal static class SaveText
{
    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = string.IsNullOrEmpty(text) ? null : RecordJson.Read<T>(text);
        }
        // The parser reports half a character, raw or escaped, with the other two.
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            record = null;
        }
        return record != null;
    }
}
