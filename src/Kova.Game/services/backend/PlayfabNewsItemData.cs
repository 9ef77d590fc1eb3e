namespace com.quorvane.KOVA;

/// <summary>One item of the backend's news, read from its title, date and JSON body.</summary>
public sealed class PlayfabNewsItemData
{
    public string id = "";
    public string title = "";
    public DateTime timestamp;
    public string text = "";
    public int goldReward;
    public string minVersion = ""; // empty: no lower bound
    public string maxVersion = ""; // empty: no upper bound
    public Platform platform = Platform.All;
    public bool discordButton;

    /// <summary>The platforms that an item is shown on.</summary>
    [Flags]
    public enum Platform
    {
        All = -1,
        iOS = 1,
        Android = 2,
        Editor = 4,
    }
}
