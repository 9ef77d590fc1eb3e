namespace com.quorvane.KOVA;

/// <summary>Where a powerup may be offered.</summary>
[Flags]
public enum RewardContext
{
    Equipment = 1,
    Merchant = 2,
    LevelUp = 4,
    Workbench = 8,
    MechArm = 16,
    LooterPerk = 32,
    GunPart = 64,
    DukeExtra = 128,
}
