namespace com.quorvane.KOVA;

/// <summary>Schedules the game's local notifications.</summary>
// TODO: the channels and their notifications.
public sealed class Notification
{
    public Notification(GameManager gameManager, GameNotificationsManager notificationsManager) { }

    public bool OSNotificationsAllowed => false;

    public IEnumerator Initialise()
    {
        yield break;
    }
}
