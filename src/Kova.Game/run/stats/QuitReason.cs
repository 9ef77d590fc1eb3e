namespace com.quorvane.KOVA;

/// <summary>Where the player gave up a run.</summary>
public enum QuitReason
{
    None,
    QuitInDriving,
    QuitInLooting,
}
