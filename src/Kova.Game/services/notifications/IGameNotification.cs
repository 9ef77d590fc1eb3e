namespace com.quorvane.KOVA;

/// <summary>A notification being put together, before the platform schedules it.</summary>
public interface IGameNotification
{
    int? Id { get; set; }
    string? Title { get; set; }
    string? Body { get; set; }

    /// <summary>Notifications of one group are cancelled together.</summary>
    string? Group { get; set; }
    DateTime? DeliveryTime { get; set; } // local
    string? SmallIcon { get; set; }
    bool ShouldAutoCancel { get; set; }
}

/// <summary>A notification that was handed to the platform.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    /// <summary>Scheduled again if the platform forgets it.</summary>
    public bool Reschedule { get; set; }

    public IGameNotification Notification { get; } = notification;
}
