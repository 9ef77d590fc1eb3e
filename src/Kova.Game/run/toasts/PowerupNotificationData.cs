namespace com.quorvane.KOVA.ui;

/// <summary>What a powerup's toast says.</summary>
public sealed record PowerupNotificationData(string description, Sprite? icon) : INotificationData
{
    public float UIElementHeight => 60f;
}
