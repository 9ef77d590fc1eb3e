/*
 * Numbers each weapon family explicitly, so that reordering the entries leaves their values
 * unchanged.
 */
namespace com.quorvane.KOVA;

/// <summary>The families of hero weapon.</summary>
public enum WeaponType
{
    SniperRifle = 0,
    Revolver = 1,
    Shotgun = 2,
    LaserCannon = 3,
    MiniGun = 4,
    DualBeretta = 5,
    RocketLauncher = 6,
    Katana = 7,
    AssaultRifle = 8,
}
