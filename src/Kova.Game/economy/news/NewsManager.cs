namespace com.quorvane.KOVA;

/// <summary>
/// Gathers what the mailbox lists: the backend's news, filtered by platform, version and age, and the game's own
/// mails, each sent once when its condition holds. Keeps the read marks and the news button's badge.
/// </summary>
public sealed partial class NewsManager : Behaviour
{
    private const int NewsDays = 30;
    private const int RefetchHours = 24;
    private const PlayfabNewsItemData.Platform ThisPlatform = PlayfabNewsItemData.Platform.Android;

    private static readonly Wait Retry = Wait.Seconds(1f);

    [Authored]
    internal GameManager _gameManager = null!;

    private readonly List<PlayfabNewsItemData> _playfabNewsItems = new(8);
    private readonly List<InGameNewsItem> _ingameNewsItems = new(8);
    private long _lastPlayfabRefreshTimestamp;

    public NewsManager() => _inGameNewsItemDefinitions = Definitions();

    public event Action<List<PlayfabNewsItemData>>? PlayfabItemsUpdatedEvent;
    public event Action<List<InGameNewsItem>>? InGameItemsUpdatedEvent;

    public List<PlayfabNewsItemData> PlayfabNewsItems => _playfabNewsItems;
    public List<InGameNewsItem> InGameNewsItems => _ingameNewsItems;

    /// <summary>Whether the one-off reset of the bought gold packs removed any; it sends its own mail.</summary>
    public bool NeedToShowGoldPackReset2025 { get; set; }

    private MailSaveData Mail => _gameManager.PlayerState.MailSaveData;

    private static DateTime Now => UnbiasedTime.Instance.UtcNow;

    protected override void Start() => StartRoutine(WaitForLogin());

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || _lastPlayfabRefreshTimestamp == 0)
            return;
        if (TimeUtils.EpochToUtc(_lastPlayfabRefreshTimestamp).AddHours(RefetchHours) >= Now)
            return;
        FetchPlayfabNewsItems();
        RefreshInGameNewsItems(forceUnlockAll: false);
    }

    public void FetchPlayfabNewsItems()
    {
        if (_gameManager is not { PlayFabService: { LoggedIn: true } service })
            return;
        Log.Info("Fetching news items");
        service.GetNewsItems(GotPlayfabNewsItems);
    }

    /// <summary>Keeps the items meant for this platform and version, posted within the last month.</summary>
    public void GotPlayfabNewsItems(List<PlayfabNewsItemData> items)
    {
        Log.Info($"Got {items.Count} news items");
        int before = items.Count;
        items.RemoveAll(item => (item.platform & ThisPlatform) == 0);
        if (Version.TryParse(Services.Device.Version, out var app))
        {
            items.RemoveAll(item => Version.TryParse(item.minVersion, out var lowest) && lowest > app);
            items.RemoveAll(item => Version.TryParse(item.maxVersion, out var highest) && highest < app);
        }
        var now = Now;
        items.RemoveAll(item => now > item.timestamp.AddDays(NewsDays));
        if (items.Count < before)
            Log.Info($"Removed {before - items.Count} items due to filters");

        _playfabNewsItems.Clear();
        _playfabNewsItems.AddRange(items);
        _lastPlayfabRefreshTimestamp = TimeUtils.UtcToEpoch(now);
        PlayfabItemsUpdatedEvent?.Invoke(_playfabNewsItems);
        RefreshBadge();
    }

    public bool HasMailBeenRead(string mailId) => Mail.readMailItems.Contains(mailId);

    public void MarkMailAsRead(string mailId)
    {
        if (HasMailBeenRead(mailId))
            return;
        Mail.readMailItems.Add(mailId);
        _gameManager.PlayerState.Save(SavingSlot.Mail);
        RefreshBadge();
    }

    public bool HasAnyUnreadMail =>
        _playfabNewsItems.Exists(item => !HasMailBeenRead(item.id))
        || _ingameNewsItems.Exists(item => !HasMailBeenRead(item.guid));

    public void OnLocaleChanged()
    {
        FetchPlayfabNewsItems();
        RefreshInGameNewsItems(forceUnlockAll: false);
    }

    private IEnumerator WaitForLogin()
    {
        while (_gameManager is not { PlayFabService.LoggedIn: true })
            yield return Retry;
        FetchPlayfabNewsItems();
        RefreshInGameNewsItems(forceUnlockAll: false);
        _gameManager.LocalizationManager.onSelectedLocaleChanged += OnLocaleChanged;
    }

    private void RefreshBadge() => _gameManager.UI.MainMenu.RefreshMailboxButtonAlert();
}
