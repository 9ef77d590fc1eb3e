using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace com.quorvane.KOVA;

/// <summary>Reads a record from a text that may be damaged.</summary>
internal static class SaveText
{
    /// <param name="unread">Gathers what the text holds that no field takes (<see cref="RecordJson.Read{T}"/>).</param>
    public static bool TryParse<T>(
        string? text,
        [NotNullWhen(true)] out T? record,
        IDictionary<string, string>? unread = null
    )
        where T : class
    {
        try
        {
            record = string.IsNullOrEmpty(text) ? null : RecordJson.Read<T>(text, unread);
        }
        // The parser reports half a character, raw or escaped, with the other two.
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            record = null;
        }
        return record != null;
    }
}
