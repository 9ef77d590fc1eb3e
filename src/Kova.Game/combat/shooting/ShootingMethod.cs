namespace com.quorvane.KOVA;

/// <summary>Whether a wave's bullets leave one by one or all at once.</summary>
public enum ShootingMethod
{
    AssaultRifle = 0,
    ShotGun = 1,
}
