using System.Text.Json.Nodes;

namespace Kova.Platform;

/// <summary>A news item. Its body is JSON text that the game interprets.</summary>
public sealed record BackendNews(string Id, string Title, DateTime Timestamp, string Body)
{
    /// <summary>The items of the "news" settings. One without a date was published when the player joined.</summary>
    internal static IEnumerable<BackendNews> From(PlatformSettings settings, DateTime joined) =>
        from setting in settings.Section("news")
        let item = JsonNode.Parse(setting.Value)!
        select new BackendNews(
            setting.Key,
            (string?)item["title"] ?? "",
            (DateTime?)item["date"] is { } date ? DateTime.SpecifyKind(date, DateTimeKind.Utc) : joined,
            item["body"]?.ToJsonString() ?? "{}"
        );
}
