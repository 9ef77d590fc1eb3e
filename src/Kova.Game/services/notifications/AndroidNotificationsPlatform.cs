/*
 * Translates between the game's notification types and the static notification service. A caller
 * gets an empty notification from CreateNotification, fills it in and passes it to
 * ScheduleNotification. The class keeps no state of its own, so separate instances work on the
 * same service.
 */
namespace com.quorvane.KOVA;

/// <summary>Carries the game's notifications to the platform's local-notification service.</summary>
public sealed class AndroidNotificationsPlatform
{
    public void RegisterChannel(GameNotificationChannel channel) =>
        Services.Notifications.RegisterChannel(channel.Id, channel.Name, channel.Description);

    public IGameNotification CreateNotification() => new LocalNotification();

    /// <summary>
    /// Unset properties are replaced here: texts become empty, a missing delivery time becomes the
    /// current time and a missing id becomes 0. GameNotificationsManager fills in the id
    /// beforehand, so that its notifications can be told apart.
    /// </summary>
    public void ScheduleNotification(IGameNotification notification) =>
        Services.Notifications.Schedule(
            new ScheduledNotification(
                notification.Id ?? 0,
                notification.Group ?? "",
                notification.Title ?? "",
                notification.Body ?? "",
                notification.SmallIcon ?? "",
                notification.DeliveryTime ?? TimeUtils.CurrentTime
            )
        );

    public void CancelNotification(int id) => Services.Notifications.Cancel(id);

    public void CancelAllScheduledNotifications() => Services.Notifications.CancelAll();

    /// <summary>Asks the player whether the game may post notifications; ends when they have answered.</summary>
    public IEnumerator RequestNotificationPermission()
    {
        bool answered = false;
        // The callback ignores the answer and only ends the wait below; callers read the outcome
        // from Services.Notifications.Permission.
        Services.Notifications.RequestPermission(_ => answered = true);
        while (!answered)
            yield return null;
    }

    private sealed class LocalNotification : IGameNotification
    {
        public int? Id { get; set; }
        public string? Title { get; set; }
        public string? Body { get; set; }
        public string? Group { get; set; }
        public DateTime? DeliveryTime { get; set; }
        public string? SmallIcon { get; set; }
        public bool ShouldAutoCancel { get; set; }
    }
}
