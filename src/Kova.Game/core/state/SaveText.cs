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
        catch (JsonException)
        {
            record = null;
        }
        return record != null;
    }
}
