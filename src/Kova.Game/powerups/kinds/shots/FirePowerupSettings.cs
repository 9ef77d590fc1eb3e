namespace com.quorvane.KOVA;

/// <summary>How a powerup level sets a bullet alight.</summary>
public sealed class FirePowerupSettings
{
    public float damagePerTick = 0.2f; // the seconds between ticks, despite the name: saved tunings use it so
    public float baseDuration = 2f; // seconds
    public float durationIncreasePerLevel = 0.5f;
    public float baseDamagePercent = 0.25f;
    public float damagePercentIncreasePerLevel = 0.1f;

    /// <summary>Sets the bullet alight, unless the performer's attacks may not burn.</summary>
    public bool TryApplyToBullet(
        BulletsBehaviour bullet,
        GameObject? damagePerformer,
        PowerupBehaviourComponent? performerBehaviour,
        int level,
        float scaledDamage
    )
    {
        if (performerBehaviour != null && performerBehaviour.IsAttackEffectCancelledOut(EffectType.FireEffect))
            return false;
        bullet.fireEffect.active = true;
        bullet.fireEffect.damagePerTick = (baseDamagePercent + damagePercentIncreasePerLevel * level) * scaledDamage;
        bullet.fireEffect.damageTick = damagePerTick;
        bullet.fireEffect.damageTime = baseDuration + durationIncreasePerLevel * level;
        bullet.fireEffect.damagePerformer = damagePerformer;
        bullet.EnableFireBullet();
        return true;
    }
}
