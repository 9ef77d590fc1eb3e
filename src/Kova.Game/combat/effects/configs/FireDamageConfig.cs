/*
 * Turns burn settings into a FireDamageEffect stored on a melee attack or a bullet. Both ignite
 * methods settle the damage, refuse when it is not positive, and leave the rest to
 * ApplyFireEffect, which replaces the whole record.
 */
namespace com.quorvane.KOVA;

/// <summary>The tuning of a burn. Times are seconds.</summary>
public struct FireDamageConfig()
{
    public float duration = 1.5f;
    public float percentDamagePerTick = 0.04f; // of the dealer's damage
    public float tickInterval = 0.2f;

    public float DefaultDamageValue { get; set; } // for a bullet that has none

    /// <summary>
    /// With the default tuning, a dealer of 50 damage gives 0.04 * 50 = 2 per tick, every 0.2 s for
    /// 1.5 s.
    /// </summary>
    public readonly void ApplyFireEffect(ref FireDamageEffect effect, float damage, GameObject? performer) =>
        effect = new()
        {
            active = true,
            damagePerTick = percentDamagePerTick * damage,
            damageTick = tickInterval,
            damageTime = duration,
            damagePerformer = performer,
        };

    public readonly bool TryIgniteMelee(MeleeAttack melee)
    {
        if (melee.fireEffect.active || melee.DamageComponent.OrNull() is not { DamageValue: > 0f } dealer)
            return false;

        ApplyFireEffect(ref melee.fireEffect, dealer.DamageValue, melee.GetComponent<OwnerComponent>()?.Spawner);
        return true;
    }

    public readonly bool TryIgniteBullet(BulletsBehaviour bullet)
    {
        // The default also serves a bullet that already burns. A damage component with zero damage
        // gets no default, so an unlit bullet stays unlit.
        float damage =
            !bullet.fireEffect.active && bullet.DamageComponent.Exists()
                ? bullet.DamageComponent.DamageValue
                : DefaultDamageValue;
        if (damage <= 0f)
            return false;

        ApplyFireEffect(ref bullet.fireEffect, damage, bullet.OwnerComponent.OrNull()?.Spawner);
        bullet.EnableFireBullet();
        return true;
    }
}
