/*
 * Checks the hours at which reminders may be delivered and which pending reminders a new schedule
 * replaces. Each schedule is a routine, so Run starts it on the hub and lets a few frames pass
 * before the service's list is read.
 */
namespace Kova.Tests;

public sealed class NotificationTests : HubTest
{
    /// <summary>
    /// The hours run from 8:00 up to, but not including, 22:00. Later times move to 8:00 the next
    /// day, earlier ones to 8:00 the same day, and 21:59 stays as it is.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 23:30", "2026-03-11 08:00")]
    [InlineData("2026-03-10 22:00", "2026-03-11 08:00")]
    [InlineData("2026-03-10 06:00", "2026-03-10 08:00")]
    [InlineData("2026-03-10 07:59", "2026-03-10 08:00")]
    [InlineData("2026-03-10 21:59", "2026-03-10 21:59")]
    public void RemindersKeepToWakingHours(string asked, string given) =>
        Assert.Equal(DateTime.Parse(given), Notification.ScheduleTimeBetween8amAnd10pm(DateTime.Parse(asked)));

    [Fact]
    public void AScheduleReplacesWhatItsChannelHadPendingAndNothingElse()
    {
        State.UserSettingsSaveData.notificationsOn = true;
        var notes = Hub.Notification;
        var ready = new DateTime(2026, 3, 10, 23, 30, 0);
        Run(notes.ScheduleFreeGiftNotification(ready, debugReminders: false));
        Run(notes.ScheduleMonthlyCardRewardNotification(ready, debugReminder: false));
        // Five free gift reminders and two for the monthly card; the expiry notice below replaces
        // just those two.
        Assert.Equal(7, Services.Notifications.Scheduled.Count);
        Assert.Contains(Services.Notifications.Scheduled, n => n.DeliveryTime == new DateTime(2026, 3, 12, 8, 0, 0));

        Run(notes.ScheduleMonthlyCardExpiredNotification(ready));
        Assert.Equal(
            [("FreeGift", 5), ("MonthlyCard", 1)],
            Services.Notifications.Scheduled.GroupBy(n => n.Channel).Select(g => (g.Key, g.Count())).ToList()
        );
    }

    [Fact]
    public void NothingIsScheduledOrCancelledWithNotificationsOff()
    {
        State.UserSettingsSaveData.notificationsOn = false;
        Run(Hub.Notification.ScheduleFreeGiftNotification(Clock.UtcNow, false));
        Assert.Empty(Services.Notifications.Scheduled);
    }

    private void Run(IEnumerator routine)
    {
        // The localization is set up first, and only once.
        if (!Hub.LocalizationManager.Initialised)
            Hub.StartRoutine(Hub.LocalizationManager.Init());
        Hub.StartRoutine(routine);
        Frames(3);
    }
}
