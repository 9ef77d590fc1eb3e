/*
 * Stuns a receiver, halts it and, when a health share is set, schedules damage ticks. The stop
 * times are absolute, measured from the now passed in.
 */
namespace com.quorvane.KOVA;

/// <summary>The stun that a dealer carries.</summary>
public struct AttackerStunEffect
{
    public bool active;
    public float effectTime;
    public float cooldownTime;
    public int effectHashOverride; // -1: the usual look
    public float maxHealthPercentAsDamagePerTick;
    public float maxHealthPercentAsDamageTickInterval;
    public float maxHealthPercentAsDamageBossScale;

    /// <summary>
    /// ignoreImmunity skips only the test against cause; a receiver that fails CanBeStunned is
    /// still left alone.
    /// </summary>
    public readonly void Apply(PowerupBehaviourComponent receiver, float now, EffectType cause, bool ignoreImmunity)
    {
        if (!receiver.CanBeStunned || (!ignoreImmunity && receiver.IsImmuneTo(cause)))
            return;

        receiver.SetStunActive(true, effectHashOverride);
        ref var stun = ref receiver.stunEffect;
        // The cooldown starts where the stun ends: at now = 10 with times of 1 and 1, they stop at
        // 11 and 12.
        stun = new() { effectStopTime = now + effectTime, cooldownStopTime = now + effectTime + cooldownTime };
        if (maxHealthPercentAsDamagePerTick > 0f)
        {
            bool isBoss = receiver.Team?.bossType == EnemyBossType.MainBoss;
            stun.maxHealthPercentAsDamagePerTick =
                maxHealthPercentAsDamagePerTick * (isBoss ? maxHealthPercentAsDamageBossScale : 1f);
            stun.maxHealthPercentAsDamageTickInterval = maxHealthPercentAsDamageTickInterval;
            // The first tick is due at once, not after an interval.
            stun.maxHealthPercentAsDamageNextTickTime = now;
        }
        receiver.Halt();
    }

    public void Reset() => this = new() { effectHashOverride = PoolingSystemConsts.invalidHash };
}
