namespace com.quorvane.KOVA;

/// <summary>How one hero weapon fires.</summary>
public sealed class PlayerWeaponDefinition : Asset
{
    // TODO: bullets, spread, critical hits and the rest of the weapon's handling.
    [Authored]
    public WeaponType weaponType = WeaponType.SniperRifle;

    [Authored]
    public float attackCooldown = 2;
}
