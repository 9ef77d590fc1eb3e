using System.Text.Json.Nodes;

namespace Kova.Platform;

/// <summary>A news item. Its body is JSON text that the game interprets.</summary>
public sealed record BackendNews(string Id, string Title, DateTime Timestamp, string Body)
{
    /// <summary>
    /// The items of the "news" settings, in the player's language where an item has a translation into it (its title
    /// and its body's text). One without a date was published when the player joined.
    /// </summary>
    internal static IEnumerable<BackendNews> From(PlatformSettings settings, DateTime joined, string language) =>
        from setting in settings.Section("news")
        let item = JsonNode.Parse(setting.Value)!
        let translated = language.Length > 0 ? item["translations"]?[language] : null
        select new BackendNews(
            setting.Key,
            (string?)translated?["title"] ?? (string?)item["title"] ?? "",
            (DateTime?)item["date"] is { } date ? DateTime.SpecifyKind(date, DateTimeKind.Utc) : joined,
            BodyIn(item["body"], (string?)translated?["text"])
        );

    private static string BodyIn(JsonNode? body, string? translatedText)
    {
        if (translatedText is null || body is not JsonObject fields)
            return body?.ToJsonString() ?? "{}";
        var copy = (JsonObject)fields.DeepClone();
        copy["text"] = translatedText;
        return copy.ToJsonString();
    }
}
