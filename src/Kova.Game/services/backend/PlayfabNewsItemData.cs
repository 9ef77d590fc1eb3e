using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>One item of the backend's news, as the news manager reads it.</summary>
public sealed class PlayfabNewsItemData
{
    public string id = "";
    public string title = "";
    public DateTime timestamp; // UTC
    public string text = "";
    public int goldReward;
    public string minVersion = ""; // empty is no bound
    public string maxVersion = "";
    public Platform platform = Platform.All;
    public bool discordButton;

    /// <summary>Where an item may show. News bodies write the flags as a number.</summary>
    [Flags]
    public enum Platform
    {
        All = -1,
        iOS = 1,
        Android = 2,
        Editor = 4,
    }

    /// <summary>The body says what the item holds; its id, title and time are the backend's own.</summary>
    public static bool TryParseNewsItem(BackendNews item, [NotNullWhen(true)] out PlayfabNewsItemData? parsed)
    {
        try
        {
            parsed = RecordJson.Read<PlayfabNewsItemData>(item.Body) ?? new();
            (parsed.id, parsed.title, parsed.timestamp) = (item.Id, item.Title, item.Timestamp);
            return true;
        }
        catch (Exception e)
        {
            // News comes from outside: an item that can't be read is left out, and the rest still shows.
            Log.Warning($"Skipping the news item \"{item.Id}\": its body can't be read ({e.Message})");
            parsed = null;
            return false;
        }
    }
}
