namespace com.quorvane.KOVA;

/// <summary>What changes a character's speed.</summary>
public enum MovementSpeedModifierID
{
    None = 0,
    Weapon = 1,
    BoomBox = 2,
    CarAlarm = 3,
    HeatModeEnraged = 4,
    DailyChallengeShufflingHorde = 5,
    LaserBeam = 6,
}
