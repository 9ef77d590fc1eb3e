/*
 * Keeps the permission answer and the list of reminders in the preference store, while channels
 * and settings visits are only written to the journal. Permission and push token requests go
 * through the line; scheduling and cancelling act on the list at once.
 */
namespace Kova.Platform;

/// <summary>Notifications that are kept in the profile and never shown.</summary>
public sealed class LocalNotifications(IDevice device, IPreferenceStore state, Journal activity) : INotifications
{
    private const string PermissionKey = "notifications.permission";

    private readonly StoredList<ScheduledNotification> _scheduled = new(state, "notifications.scheduled");

    public ServiceLine Line { get; } = new();

    /// <summary>
    /// Stored as the enum's number, so reordering the members of Permission would change the
    /// meaning of answers already saved.
    /// </summary>
    public Permission Permission => (Permission)state.GetInt(PermissionKey);

    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled.Items;

    /// <summary>
    /// The work is empty: the line's own success or failure is the answer, and it is stored before
    /// onDone hears it.
    /// </summary>
    public void RequestPermission(Action<Permission> onDone) =>
        Line.Tell(() => { }, allowed => onDone(Remember(allowed ? Permission.Allowed : Permission.Denied)));

    public void RegisterChannel(string id, string name, string description) =>
        activity.Record("notifications", "channel", ("id", id), ("name", name), ("description", description));

    public void Schedule(ScheduledNotification notification)
    {
        var now = TimeZoneInfo.ConvertTimeFromUtc(Host.Clock.UtcNow, Host.Clock.TimeZone);
        // Removes the reminder being replaced and also those already due, compared in local time
        // as DeliveryTime is: at 18:00 one for 17:59 goes, one for 18:00 stays.
        _scheduled.RemoveAll(other => other.Id == notification.Id || other.DeliveryTime < now);
        _scheduled.Add(notification);
    }

    public void Cancel(int id) => _scheduled.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => _scheduled.RemoveAll(_ => true);

    public void OpenSettings() => activity.Record("notifications", "open-settings");

    public void RequestPushToken(Action<string> onDone) =>
        Line.Send(() => $"push-{device.Id}", onDone, _ => onDone(""));

    private Permission Remember(Permission answer)
    {
        state.SetInt(PermissionKey, (int)answer);
        state.Flush();
        return answer;
    }
}
