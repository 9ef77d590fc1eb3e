namespace com.quorvane.KOVA;

/// <summary>Hands notifications to the platform and keeps those that it scheduled, so that a channel can be cleared.</summary>
public sealed class GameNotificationsManager : Behaviour
{
    private const string NotInitialised = "Must call Initialize() first.";

    private readonly List<PendingNotification> _pending = [];

    public bool Initialized { get; private set; }

    public AndroidNotificationsPlatform? Platform { get; private set; }

    public IEnumerator Initialize(params GameNotificationChannel[] channels)
    {
        if (Initialized)
            yield break;
        Platform = new AndroidNotificationsPlatform();
        foreach (var channel in channels)
            Platform.RegisterChannel(channel);
        Initialized = true;
    }

    public IGameNotification? CreateNotification()
    {
        RequireInitialised();
        return Platform?.CreateNotification();
    }

    public PendingNotification ScheduleNotification(IGameNotification notification)
    {
        RequireInitialised();
        // One routine schedules several in the same moment, so their deliveries and groups tell them apart.
        notification.Id ??= Math.Abs(
            Crc32.Of($"{TimeUtils.CurrentTime:yyMMddHHmmssffffff}{notification.DeliveryTime:O}{notification.Group}")
        );
        Platform?.ScheduleNotification(notification);
        var pending = new PendingNotification(notification);
        _pending.Add(pending);
        return pending;
    }

    public void CancelAllNotifications()
    {
        RequireInitialised();
        Platform?.CancelAllScheduledNotifications();
        _pending.Clear();
    }

    public void CancelAllNotificationsForChannel(string channelId)
    {
        RequireInitialised();
        if (string.IsNullOrEmpty(channelId))
            return;
        // The platform also holds what earlier starts of the game scheduled.
        foreach (var scheduled in Services.Notifications.Scheduled.Where(n => n.Channel == channelId).ToList())
            Platform?.CancelNotification(scheduled.Id);
        _pending.RemoveAll(pending => pending.Notification.Group == channelId);
    }

    private void RequireInitialised()
    {
        if (!Initialized)
            throw new InvalidOperationException(NotInitialised);
    }
}
