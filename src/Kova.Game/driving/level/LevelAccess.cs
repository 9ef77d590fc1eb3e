namespace com.quorvane.KOVA;

/// <summary>Whether a level may be entered, and if not, why.</summary>
public enum LevelAccess
{
    Accessible = 0,
    CarLocked = 1,
    LevelLocked = 2,
    NotDownloaded = 3,
    DoesNotExistLocked = 4,
    DoesNotExistUnlocked = 5,
}
