/*
 * Describes a notification channel as an immutable value, with enums for its style and its privacy
 * on the lock screen or elsewhere.
 */
namespace com.quorvane.KOVA;

/// <summary>How the notifications of one channel present themselves.</summary>
public readonly record struct GameNotificationChannel(
    string Id,
    string Name,
    string Description,
    bool ShowsBadge,
    bool ShowLights,
    bool Vibrates,
    bool HighPriority,
    NotificationStyle Style,
    PrivacyMode Privacy,
    int[]? VibrationPattern
)
{
    /// <summary>
    /// Channels given only their texts show a badge, vibrate and pop up publicly, without lights,
    /// high priority or a pattern of their own.
    /// </summary>
    public GameNotificationChannel(string id, string name, string description)
        : this(id, name, description, true, false, true, false, NotificationStyle.Popup, PrivacyMode.Public, null) { }
}

public enum NotificationStyle
{
    None = 0,
    NoSound = 2,
    Default = 3,
    Popup = 4,
}

public enum PrivacyMode
{
    Secret = -1,
    Private = 0,
    Public = 1,
}
