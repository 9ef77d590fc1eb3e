namespace Kova.Platform;

/// <summary>What the player has said to a permission prompt.</summary>
public enum Permission
{
    NotRequested,
    Allowed,
    Denied,
}

/// <summary>A reminder, to be shown at a local time.</summary>
public sealed record ScheduledNotification(
    int Id,
    string Channel,
    string Title,
    string Body,
    string Icon,
    DateTime DeliveryTime
);

/// <summary>The platform's notifications.</summary>
public interface INotifications
{
    Permission Permission { get; }

    /// <summary>Everything scheduled and not cancelled since, also by earlier starts of the game.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    void RequestPermission(Action<Permission> onDone);
    void RegisterChannel(string id, string name, string description);

    /// <summary>Replaces any notification with the same id.</summary>
    void Schedule(ScheduledNotification notification);
    void Cancel(int id);
    void CancelAll();
    void OpenSettings();

    /// <summary>Answers with the address for push messages; empty when there is none.</summary>
    void RequestPushToken(Action<string> onDone);
}
