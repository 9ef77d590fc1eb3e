namespace com.quorvane.KOVA;

/// <summary>Where the player gave up.</summary>
public enum QuitReason
{
    None = 0,
    QuitInDriving = 1,
    QuitInLooting = 2,
}
