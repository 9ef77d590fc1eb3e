/*
 * Listens to the hero's shots while enabled, and for each bullet switches on the object it carries
 * and copies the shot's critical result, owner and damage into it.
 */
namespace com.quorvane.KOVA;

/// <summary>Wakes the hidden gun that each of the hero's bullets carries, which fires with a share of his damage.</summary>
public sealed class EnableBulletComponentPerk : Behaviour
{
    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    /// <summary>
    /// A fraction, not a number up to 100; until it is set, the hidden guns get zero damage.
    /// </summary>
    public float DamagePercent { get; set; }

    protected override void OnEnable() => _shootingComponent.onShootBulletEffect.AddListener(OnShootBullet);

    protected override void OnDisable() => _shootingComponent.onShootBulletEffect.RemoveListener(OnShootBullet);

    private void OnShootBullet(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        if (bullet.EquipmentPerkEnabledRoot is not { } root)
            return;
        root.SetActive(true);
        if (root.GetComponent<GroupShootingComponent>() is not { } group)
            return;
        // A base chance of 1 or 0 hands on the bullet's own critical result.
        if (root.GetComponent<AttackStatsComponent>() is { } stats)
            stats.BaseCriticalChance = bullet.DamageComponent is { IsCriticalDamage: true } ? 1f : 0f;
        if (root.GetComponent<AttackComponent>() is { } attack)
            attack.AttackGO = GameObject;
        // Each member gets the full share: 40 damage at 0.25 gives every gun 10.
        foreach (var member in group.ShootingComponents)
            member.Damage = shooter.Damage * DamagePercent;
    }
}
