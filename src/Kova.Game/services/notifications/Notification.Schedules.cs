namespace com.quorvane.KOVA;

public sealed partial class Notification
{
    private const int LastNamedLevelIndex = 46;

    /// <summary>The free gift, then reminders after one, two, seven and twenty-one days.</summary>
    public IEnumerator ScheduleFreeGiftNotification(DateTime dateTime, bool debugReminders)
    {
        if (!NotificationsOn)
            yield break;
        var channel = Channels.FreeGift;
        yield return Prepare(channel);
        int highest = Math.Min(
            _gameManager.PlayerState.PlayerLevelSaveData.HighestLootingLevelIndex,
            LastNamedLevelIndex
        );
        string levelName = _gameManager.SceneLoader.SceneCollection.TryGetLevelConfigAt(highest, out var level)
            ? Texts.GetLevelDisplayName(level)
            : "";
        Schedule(dateTime, channel, UI_Text.zembrook_run, UI_Text.notification_fg1);
        Schedule(Reminder(dateTime, 1, debugReminders), channel, UI_Text.free_cash, UI_Text.notification_fg2);
        Schedule(
            Reminder(dateTime, 2, debugReminders),
            channel,
            UI_Text.zembrook_run,
            UI_Text.notification_fg3,
            levelName
        );
        Schedule(
            Reminder(dateTime, 7, debugReminders, debugMinutes: 3),
            channel,
            UI_Text.help_needed,
            UI_Text.notification_fg4
        );
        Schedule(
            Reminder(dateTime, 21, debugReminders, debugMinutes: 4),
            channel,
            UI_Text.help_needed,
            UI_Text.notification_fg5
        );
    }

    /// <summary>The monthly card panel starts this when a day of a card is claimed, through its opt-in prompt.</summary>
    public IEnumerator ScheduleMonthlyCardRewardNotification(DateTime dateTime, bool debugReminder)
    {
        if (!NotificationsOn)
            yield break;
        var channel = Channels.MonthlyCard;
        yield return Prepare(channel);
        Schedule(dateTime, channel, UI_Text.gold_reward, UI_Text.notification_m1);
        Schedule(
            Reminder(dateTime, 2, debugReminder, debugMinutes: 1),
            channel,
            UI_Text.gold_reward,
            UI_Text.notification_m2
        );
    }

    /// <summary>Replaces the pending daily rewards, as the card has run out.</summary>
    public IEnumerator ScheduleMonthlyCardExpiredNotification(DateTime dateTime)
    {
        if (!NotificationsOn)
            yield break;
        var channel = Channels.MonthlyCard;
        yield return Prepare(channel);
        Schedule(dateTime, channel, UI_Text.monthly_card_header, UI_Text.notification_m3);
    }

    /// <summary>
    /// The start and the approaching end of an event, when they are still to come. The seasonal event manager starts
    /// this once, for the first event still to end.
    /// </summary>
    public IEnumerator ScheduleEventNotifications(
        DateTime eventStart,
        DateTime eventEndingSoon,
        SeasonalEventDefinition? eventDefinition
    )
    {
        if (!NotificationsOn || eventDefinition is null)
            yield break;
        var channel = Channels.Events;
        yield return Prepare(channel);
        var now = TimeUtils.CurrentTime;
        string description = Texts.GetUILocalizedText(eventDefinition.EventDescriptionKey);
        if (eventStart > now)
            Schedule(
                eventStart,
                channel,
                UI_Text.notification_event_started_title,
                UI_Text.notification_event_started_body,
                description
            );
        if (eventEndingSoon > now)
            Schedule(
                eventEndingSoon,
                channel,
                UI_Text.notification_event_expires_soon_title,
                UI_Text.notification_event_expires_soon_body,
                description,
                Texts.GetUILocalizedText(eventDefinition.CurrencyNameLocalizationKey)
            );
    }

    /// <summary>A reminder some days on, in waking hours; with debug reminders, minutes on instead.</summary>
    private static DateTime Reminder(DateTime from, int days, bool debug, int? debugMinutes = null) =>
        debug ? from.AddMinutes(debugMinutes ?? days) : ScheduleTimeBetween8amAnd10pm(from.AddDays(days));

    private void Schedule(
        DateTime at,
        ChannelDefinition channel,
        [LocaliseKey] string title,
        [LocaliseKey] string body,
        params object[] arguments
    ) => ScheduleNotification(at, channel, Texts.GetUILocalizedText(title), Texts.GetUILocalizedText(body, arguments));
}
