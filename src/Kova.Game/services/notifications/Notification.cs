/*
 * Every Schedule routine first checks the player's setting, then runs Prepare, which waits for the
 * texts, registers the channels and clears the one in use. After that, ScheduleNotification builds
 * each notification and hands it to the manager. The order matters, because the manager throws
 * when it is asked to create, schedule or cancel before it is initialised. The channel id ties the
 * steps together: it is registered, stored as the group and matched again when the channel is
 * cleared.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Schedules the game's local notifications on three channels. Each schedule replaces what its channel had pending,
/// and reminders are moved into the waking hours.
/// </summary>
public sealed partial class Notification(GameManager gameManager, GameNotificationsManager notificationsManager)
{
    private const int EarliestHour = 8;
    private const int LatestHour = 22;

    private readonly GameManager _gameManager = gameManager;
    private readonly GameNotificationsManager _gameNotificationsManager = notificationsManager;

    /// <summary>
    /// Before the player has been asked, this and HasUserSeenOSNotificationOptInPrompt are both
    /// false; after a refusal only the latter is true.
    /// </summary>
    public bool OSNotificationsAllowed => Services.Notifications.Permission == Permission.Allowed;

    public bool HasUserSeenOSNotificationOptInPrompt => Services.Notifications.Permission != Permission.NotRequested;

    private LocalizationManager Texts => _gameManager.LocalizationManager;

    /// <summary>The hours from 22:00 move to 08:00 of the next day, those before 08:00 to 08:00 of the same day.</summary>
    public static DateTime ScheduleTimeBetween8amAnd10pm(DateTime dt)
    {
        // For example, 22:30 on 31 March becomes 08:00 on 1 April, as the day is added to the date
        // before the hour.
        if (dt.Hour >= LatestHour)
            return dt.Date.AddDays(1).AddHours(EarliestHour);
        // 03:15 becomes 08:00 on the same date, so the minutes are dropped too.
        if (dt.Hour < EarliestHour)
            return dt.Date.AddHours(EarliestHour);
        // Both tests look at the hour alone, so 08:00 and 21:59 come back unchanged.
        return dt;
    }

    public IEnumerator Initialise()
    {
        // Prepare comes through here before each batch, so repeated calls must end at once.
        if (_gameNotificationsManager.Initialized)
            yield break;
        // The channels' names and descriptions are looked up during registration, which therefore
        // has to wait for the texts.
        while (!Texts.Initialised)
            yield return null;
        yield return _gameNotificationsManager.Initialize([
            .. new[] { Channels.FreeGift, Channels.MonthlyCard, Channels.Events }.Select(Localised),
        ]);
    }

    public IEnumerator RequestNotificationPermission()
    {
        // The player may be asked before Initialise has run, when the manager has no platform yet.
        // A temporary one does the same job, as it holds no state.
        var platform = _gameNotificationsManager.Platform ?? new AndroidNotificationsPlatform();
        yield return platform.RequestNotificationPermission();
        yield return null;
    }

    public void OpenAppSettingsPage() => Services.Notifications.OpenSettings();

    public void CancelAllNotifications()
    {
        // The manager would throw before its initialisation, so until then this call does nothing.
        if (_gameNotificationsManager.Initialized)
            _gameNotificationsManager.CancelAllNotifications();
    }

    public IGameNotification? ScheduleNotification(
        DateTime deliveryTime,
        ChannelDefinition channel,
        string titleText,
        string bodyText
    ) => ScheduleNotification(deliveryTime, channel.channelId, channel.iconId, titleText, bodyText);

    /// <summary>
    /// Initialise must have finished, or CreateNotification throws. Id is left unset for the
    /// manager to compute, so the returned notification already carries the id it was scheduled
    /// under.
    /// </summary>
    public IGameNotification? ScheduleNotification(
        DateTime deliveryTime,
        string channelId,
        string icon,
        string titleText,
        string bodyText
    )
    {
        if (_gameNotificationsManager.CreateNotification() is not { } notification)
            return null;
        notification.ShouldAutoCancel = true;
        // An empty title leaves Title null, which the platform class sends on as an empty text.
        if (!string.IsNullOrEmpty(titleText))
            notification.Title = titleText;
        notification.Body = bodyText;
        // Clearing a channel finds its pending notifications by this value, so it has to equal the
        // channel id.
        notification.Group = channelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = icon;
        _gameNotificationsManager.ScheduleNotification(notification).Reschedule = true;
        return notification;
    }

    public void DebugLogNotification(IGameNotification notification) =>
        DebugLog(
            string.Format(
                "Scheduling notification with text '{0}' in channel '{1}' for delivery on {2}",
                notification.Body,
                notification.Group,
                notification.DeliveryTime
            )
        );

    public void DebugLog(string text) => Log.Info(text);

    private GameNotificationChannel Localised(ChannelDefinition channel) =>
        new(
            channel.channelId,
            Texts.GetUILocalizedText(channel.channelNameLocalizationKey),
            Texts.GetUILocalizedText(channel.channelDescriptionLocalizationKey)
        );

    /// <summary>Registers the channels if need be, and clears what the channel had pending.</summary>
    private IEnumerator Prepare(ChannelDefinition channel)
    {
        // The manager must be initialised before the next line, which would otherwise throw.
        yield return Initialise();
        _gameNotificationsManager.CancelAllNotificationsForChannel(channel.channelId);
    }

    /// <summary>
    /// With this off, the Schedule routines stop before Prepare, so they neither add notifications
    /// nor clear the pending ones.
    /// </summary>
    private bool NotificationsOn => _gameManager.PlayerState.UserSettingsSaveData.notificationsOn;

    /// <summary>One channel: its id is also its notifications' group, and its icon their small icon.</summary>
    public readonly record struct ChannelDefinition(
        string channelId,
        string iconId,
        [LocaliseKey] string channelNameLocalizationKey,
        [LocaliseKey] string channelDescriptionLocalizationKey
    );

    public static class Channels
    {
        /// <summary>
        /// Ids are also compared with what earlier starts left scheduled. If one is changed,
        /// notifications under the old id are no longer found when the channel is cleared.
        /// </summary>
        public static readonly ChannelDefinition FreeGift = new(
            "FreeGift",
            "freegift",
            UI_Text.notification_channel_freegift_name,
            UI_Text.notification_channel_freegift_desc
        );

        /// <summary>
        /// Daily rewards and the expiry notice share this channel, so scheduling either one removes
        /// the other.
        /// </summary>
        public static readonly ChannelDefinition MonthlyCard = new(
            "MonthlyCard",
            "monthly_card",
            UI_Text.monthly_card_header,
            UI_Text.notification_channel_monthly_card_desc
        );

        public static readonly ChannelDefinition Events = new(
            "Events",
            "events",
            UI_Text.@event,
            UI_Text.notification_channel_events_desc
        );
    }
}
