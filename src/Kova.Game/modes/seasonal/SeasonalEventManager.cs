/*
 * Keeps the list of runnable events and decides which one is active. Start builds the list through
 * Initialize and launches a routine that waits for the feature to be enabled, schedules
 * notifications and then has Refresh run every second. Refresh alone sets _activeEventData, which
 * mission counting, the login count and the expiry popup all read. Listeners learn of changes
 * through onEventStarted and onEventEnded. Progress lives in the player's save data, keyed by
 * event id, so an id must stay the same for the whole run of its event.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// Runs the seasonal events: loads and scales them once, chooses the active one by the trusted clock, tells listeners
/// when one starts and ends, counts the active one's missions, and answers what can be claimed.
/// </summary>
public sealed partial class SeasonalEventManager : Behaviour
{
    private const int LastLevelIndexOfWindows = 46;
    private static readonly Wait WaitForTheSwitch = Wait.Seconds(10f);
    private static readonly TimeSpan ExpiresSoon = TimeSpan.FromHours(24);

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal SeasonalEventLibrary _eventLibrary = new();

    /// <summary>
    /// Null until Initialize has run, which is also how Initialize knows that its work is done.
    /// </summary>
    private List<SeasonalEventDefinition>? _events;
    private SeasonalEventDefinition? _activeEventData;
    private bool _notificationsScheduled;

    /// <summary>Raised as an event becomes active.</summary>
    public readonly Relay<SeasonalEventDefinition> onEventStarted = new();

    /// <summary>Raised once at the start, and whenever the active event ends.</summary>
    public readonly Relay onEventEnded = new();

    public IReadOnlyList<SeasonalEventDefinition> Events
    {
        get
        {
            // Loads on demand, so callers that come before Start still get the full list.
            Initialize();
            return _events!;
        }
    }

    public SeasonalEventLibrary Library => _eventLibrary;

    public SeasonalEventDefinition? ActiveEvent => _activeEventData;

    public bool IsEventActive => _activeEventData is not null;

    private PlayerPersistentState State => _gameManager.PlayerState;

    /// <summary>The remote switch, and a player past the second stage or with its fifteenth room beaten.</summary>
    public bool IsFeatureEnabled =>
        State.ZivuRemoteConfig.seasonalEventEnabled
        && _gameManager.PlayerLevelSaveData.HasBeatenLootingLevel(_gameManager.SceneLoader.SceneCollection, 2, 15);

    public bool IsUnlockConditionsMet => _gameManager.PlayerLevelSaveData.HighestLootingLevelNumber > 3;

    public bool TryGetActiveEvent([NotNullWhen(true)] out SeasonalEventDefinition? eventDef)
    {
        eventDef = _activeEventData;
        return eventDef is not null;
    }

    public bool TryGetEventDefinition(string eventId, [NotNullWhen(true)] out SeasonalEventDefinition? eventDefinition)
    {
        // Reads the field, not Events, so it does not trigger loading: before Initialize no id is
        // found.
        eventDefinition = _events?.FirstOrDefault(definition =>
            string.Equals(definition.EventId, eventId, StringComparison.Ordinal)
        );
        return eventDefinition is not null;
    }

    public bool TryGetEventSaveData(
        string eventId,
        [NotNullWhen(true)] out SeasonalEventsSaveData.EventSaveData? saveData
    )
    {
        // Does not check that the id belongs to a known event, so callers holding an id from
        // elsewhere should look up its definition first, as TryGetActiveRecord does.
        saveData = State.SeasonalEventSaveData.GetOrCreateEventData(eventId);
        return saveData is not null;
    }

    public bool TryGetMissionDefinition(
        int missionId,
        [NotNullWhen(true)] out SeasonalEventMissionDefinition? definition
    ) => _eventLibrary.TryGetMissionDefinition(missionId, out definition);

    public bool TryGetMissionDefinition(
        SeasonalEventMissionType missionType,
        [NotNullWhen(true)] out SeasonalEventMissionDefinition? definition
    ) => _eventLibrary.TryGetMissionDefinition(missionType, out definition);

    /// <summary>
    /// Covers every loaded event, running or not. The yearly copies of one event share their
    /// product ids, hence the Distinct.
    /// </summary>
    public string[] GetAllBundleIAPs() =>
        [
            .. Events
                .SelectMany(definition => new[] { definition.Bundle1, definition.Bundle2, definition.Bundle3 })
                .Select(bundle => bundle?.iapIdentifier)
                .OfType<string>()
                .Where(id => id.Length > 0)
                .Distinct(),
        ];

    protected override void OnEnable()
    {
        _notificationsScheduled = false;
        Subscribe(true);
    }

    protected override void OnDisable() => Subscribe(false);

    protected override void Start()
    {
        Initialize();
        // The menu's world dresses for the running event, and undresses when none runs.
        if (_gameManager.MainMenuBackground is { } background)
        {
            // Must be added before the routine starts, because its first act is to raise
            // onEventEnded, which puts the background in its default look.
            onEventStarted.AddListener(background.OnSeasonalEventActive);
            onEventEnded.AddListener(background.SetSeasonalThemeDefault);
        }
        StartRoutine(StartRoutine());
    }

    /// <summary>Copies every event at its currency's scale; a yearly event gives one copy for each year around now.</summary>
    private void Initialize()
    {
        if (_events is not null)
            return;
        var events = new List<SeasonalEventDefinition>();
        foreach (SeasonalEventDefinition fixedEvent in _eventLibrary.events)
            events.Add(fixedEvent.Copy(fixedEvent.EventId, fixedEvent.StartDate, fixedEvent.EndDate));
        DateTime now = UnbiasedTime.Instance.UtcNow;
        foreach (var yearly in _eventLibrary.yearlyEvents)
        {
            // The id takes the year in which the window starts, so a run that crosses New Year
            // keeps one id, and with it one save record, to its end.
            foreach (var window in RepeatingCalendar.Around(now, [yearly.Slot]))
                events.Add(yearly.Event.Copy($"{yearly.Event.EventId}_{window.Start.Year}", window.Start, window.End));
        }
        // Later searches take the first match, so this order makes the earliest start win where
        // events overlap, and makes the first event not yet over the next one to announce.
        events.Sort((a, b) => a.StartDate.CompareTo(b.StartDate));
        _events = events;
    }

    private IEnumerator StartRoutine()
    {
        onEventEnded.Dispatch();
        while (!IsFeatureEnabled)
            yield return WaitForTheSwitch;
        if (!_notificationsScheduled && _gameManager.Notification.OSNotificationsAllowed)
        {
            DateTime trusted = UnbiasedTime.Instance.UtcNow;
            if (Events.FirstOrDefault(definition => definition.EndDate > trusted) is { } next)
            {
                DateTime local = TimeUtils.CurrentTime;
                // Dates are authored against UnbiasedTime, so they are shifted onto the TimeUtils
                // clock by their distance from now. If that clock reads 13:00 when UnbiasedTime
                // reads 12:00, an event due at 14:00 is scheduled for 15:00. The start lies in the
                // past if the event is already running.
                DateTime start = local + (next.StartDate - trusted);
                DateTime end = local + (next.EndDate - trusted);
                _notificationsScheduled = true;
                yield return _gameManager.Notification.ScheduleEventNotifications(start, end.AddDays(-1), next);
            }
        }
        // Started only after the wait above, so this routine activates no event while the feature
        // is disabled.
        StartRoutine(CheckTimers());
        // The login is tied to a day and an event, so it waits until an event is active and the
        // server time is valid.
        while (!IsEventActive || !UnbiasedTime.Instance.ServerTimeValid)
            yield return YieldConsts.waitSecond;
        CountLogin();
    }

    private IEnumerator CheckTimers()
    {
        while (true)
        {
            Refresh();
            yield return YieldConsts.waitSecond;
        }
    }

    /// <summary>The first login of each local day counts towards the login missions; it is saved with the slot's next save.</summary>
    private void CountLogin()
    {
        if (_activeEventData is not { } active || !TryGetEventSaveData(active.EventId, out var record))
            return;
        if (!record.OnLogin(UnbiasedTime.Instance.UtcNow))
            return;
        // Progress is stored under the definition's id, which is the same number that the event's
        // missions carry as missionId.
        if (TryGetMissionDefinition(SeasonalEventMissionType.TotalLoginDays, out var logins))
            record.IncrementMissionProgress(logins.id, 1);
    }

    /// <summary>Never changes the event under its open screen.</summary>
    public void Refresh()
    {
        // An event that ends while its panel is open therefore stays active, and the change comes
        // with the first call after the panel closes.
        if (_gameManager.UI is { } ui && ui.SeasonalEventPanel.Visible)
            return;
        DateTime now = UnbiasedTime.Instance.UtcNow;
        // The start is included and the end is not, so of two events back to back just one matches
        // at the moment of change.
        SeasonalEventDefinition? running = Events.FirstOrDefault(definition =>
            definition.StartDate <= now && now < definition.EndDate
        );
        // Compares references, which works because the list is built once. When one event directly
        // replaces another, only onEventStarted is raised, so its listeners must cope with an
        // earlier event's look still being in place.
        if (running is not null && running != _activeEventData)
        {
            // Set before the dispatch, so that listeners asking for ActiveEvent already see the
            // new one.
            _activeEventData = running;
            onEventStarted.Dispatch(running);
        }
        else if (running is null && _activeEventData is not null)
        {
            _activeEventData = null;
            onEventEnded.Dispatch();
        }
    }

    /// <summary>Within the last day of the event, once: a reminder that its currency is about to go.</summary>
    public IEnumerator ShowPopupsRoutine()
    {
        if (_activeEventData is not { } active)
            yield break;
        TimeSpan left = active.EndDate - UnbiasedTime.Instance.UtcNow;
        if (left <= TimeSpan.Zero || left >= ExpiresSoon)
            yield break;
        // Searches the history instead of calling TryGetEventSaveData, so a player without a
        // record for this event gets no reminder.
        if (State.SeasonalEventSaveData.eventHistory.Find(entry => entry.eventId == active.EventId) is not { } record)
            yield break;
        if (record.hasSeenExpiresSoonPopup)
            yield break;
        var texts = _gameManager.LocalizationManager;
        var popup = _gameManager.UI.Popup;
        popup.ShowStandard(
            new ui.PopupDefinition
            {
                alreadyLocalised = true,
                title = texts.GetUILocalizedText(UI_Text.notification_event_expires_soon_title),
                message = texts.GetUILocalizedText(
                    UI_Text.notification_event_expires_soon_body,
                    texts.GetUILocalizedText(active.EventDescriptionKey),
                    texts.GetUILocalizedText(active.CurrencyNameLocalizationKey)
                ),
                confirmButton = texts.GetUILocalizedText(UI_Text.ok),
                visibleCloseButton = false,
                iconType = ui.PopupDefinition.Icon.Custom,
                customIcon = active.CurrencyIcon,
            }
        );
        while (popup.Visible)
            yield return null;
        // Marked only once the popup is closed; if the game quits while it is open, it is shown
        // again next time.
        record.hasSeenExpiresSoonPopup = true;
        State.Save(SavingSlot.SeasonalEventData);
    }

    /// <summary>Whether the running level is among the player's <paramref name="x"/> highest.</summary>
    public bool IsOnHighestXLevels(int x)
    {
        if (_gameManager.SceneLoader.CurrentLootingLevelConfig is not { } level)
            return false;
        // With a highest index of 10 and x of 2, the level must be above 8, so 9 and 10 count. The
        // cap keeps the window from moving further up: with a highest index of 60 and x of 3,
        // every level from 44 on counts, including those beyond 46.
        int highest = Math.Min(_gameManager.PlayerLevelSaveData.HighestLootingLevelIndex, LastLevelIndexOfWindows);
        return level.stageData.levelIndex > highest - x;
    }
}
