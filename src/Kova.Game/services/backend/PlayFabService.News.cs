/*
 * Asks the backend for the latest news and turns the raw items into PlayfabNewsItemData.
 * GetNewsItems passes the answer through Read, which parses an item's JSON body and gives null for
 * one it can't use, and the nulls are filtered out before onSuccess gets the list. A failed fetch
 * is only logged, so onSuccess is not called then.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace com.quorvane.KOVA;

// The title news.
public sealed partial class PlayFabService
{
    private const int MostNewsItems = 100;

    /// <summary>Answers with the news that could be read; an item whose body can't be read is left out and logged.</summary>
    public void GetNewsItems(Action<List<PlayfabNewsItemData>> onSuccess) =>
        Services.Backend.GetNews(
            MostNewsItems,
            news => onSuccess([.. news.Select(Read).OfType<PlayfabNewsItemData>()]),
            error => Log.Warning($"The news could not be fetched: {error}")
        );

    internal static PlayfabNewsItemData? Read(BackendNews news)
    {
        try
        {
            // An array or the literal null is valid JSON and parses without an error, so the throw
            // sends it down the same path as broken text.
            if (JsonNode.Parse(news.Body) is not JsonObject body)
                throw new JsonException("the body is not an object");
            // A key that is absent or null takes the default after ??, so a body without
            // "platform" gives -1, which is All. A value of the wrong kind, such as text in
            // goldReward, throws in its cast and drops the whole item.
            return new PlayfabNewsItemData
            {
                id = news.Id,
                title = news.Title,
                timestamp = news.Timestamp,
                text = (string?)body["text"] ?? "",
                goldReward = (int?)body["goldReward"] ?? 0,
                minVersion = (string?)body["minVersion"] ?? "",
                maxVersion = (string?)body["maxVersion"] ?? "",
                platform = (PlayfabNewsItemData.Platform)((int?)body["platform"] ?? -1),
                discordButton = (bool?)body["discordButton"] ?? false,
            };
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            Log.Warning($"Skipping the news item \"{news.Id}\": its body can't be read ({exception.Message})");
            return null;
        }
    }
}
