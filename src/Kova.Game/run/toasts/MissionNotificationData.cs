namespace com.quorvane.KOVA.ui;

/// <summary>What a mission's toast says.</summary>
public sealed record MissionNotificationData(int stars, string description, bool completed) : INotificationData
{
    public float UIElementHeight => 70f;
}
