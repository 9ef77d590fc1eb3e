namespace com.quorvane.KOVA.ui;

/// <summary>A toast that waits for its turn.</summary>
public interface INotificationData
{
    float UIElementHeight { get; }
}
