namespace com.quorvane.KOVA;

/// <summary>Delivers the news and the in-game mail.</summary>
// TODO: fetch the news and deliver the mail.
public sealed class NewsManager : Behaviour
{
    public bool NeedToShowGoldPackReset2025 { get; set; }

    public bool HasAnyUnreadMail => false;

    public void RefreshInGameNewsItems(bool forceUnlockAll) { }
}
