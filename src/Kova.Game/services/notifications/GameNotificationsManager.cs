namespace com.quorvane.KOVA;

/// <summary>Hands notifications to the platform.</summary>
// TODO: scheduling and cancelling.
public sealed class GameNotificationsManager : Behaviour { }
