namespace com.quorvane.KOVA;

/// <summary>Whose bonuses a hit gets.</summary>
public enum DamageProfileType
{
    None = 0,
    BasePlayer = 1,
    MechArm = 2,
}
