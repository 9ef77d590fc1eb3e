namespace com.quorvane.KOVA;

/// <summary>Schedules the game's local notifications.</summary>
// TODO: the channels and their notifications.
public sealed class Notification
{
    public Notification(GameManager gameManager, GameNotificationsManager notificationsManager) { }

    public bool OSNotificationsAllowed => Services.Notifications.Permission == Permission.Allowed;

    public bool HasUserSeenOSNotificationOptInPrompt => Services.Notifications.Permission != Permission.NotRequested;

    public void OpenAppSettingsPage() => Services.Notifications.OpenSettings();

    public IEnumerator RequestNotificationPermission()
    {
        var request = new Operation();
        Services.Notifications.RequestPermission(_ => request.Finish());
        yield return request;
    }

    public IEnumerator Initialise()
    {
        yield break;
    }
}
