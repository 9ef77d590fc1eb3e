/*
 * Decides how long an attack waits and whether it may fire now. RunAttacks takes CurrentWait once
 * for each set of stats, passes it to AdvanceTimer to move the shared timer, and then to
 * TryTakeTurn. Attacks of the Cooldown type fire by that timer; the others fire only when a manual
 * attack has been scheduled.
 */
namespace com.quorvane.KOVA;

public sealed partial class AttackSystem
{
    /// <summary>The cooldown, or the reload in its place. A weapon that was sped up reloads faster too.</summary>
    private static float CurrentWait(AttackStatsComponent stats)
    {
        float cooldown = stats.InGameCooldown;
        if (!stats.cooldownState.reloading || stats.CurrentMethod is not { } method)
            return cooldown;

        float unscaled = method.AttackCooldown + method.ExtraAttackCooldown;
        if (unscaled <= 0f)
            return cooldown;

        ref var reload = ref stats.reloadStats;
        // The share of the cooldown that modifiers removed also shortens the reload: 2 seconds cut
        // to 1, with a multiplier of 0.5, give 0.25, so a reload of 4 seconds takes 3. A slowed
        // weapon gives a negative share, clamped to 0, and reloads in the full time.
        reload.reducePercent = Maths.Clamp01(
            (unscaled - cooldown) / unscaled * reload.attackCooldownToReloadMultiplier
        );
        return reload.duration * (1f - reload.reducePercent);
    }

    /// <summary>True in the frame in which the timer passes the warm-up point.</summary>
    private static bool AdvanceTimer(AttackStatsComponent stats, AttackComponent attack, float wait)
    {
        ref var timer = ref stats.cooldownState;
        float before = timer.currentTimeInCooldown;
        // The timer stands still during a stun and while the attack is running.
        if (!timer.stunned && !attack.InAttack)
            timer.currentTimeInCooldown += LootingTime.deltaTime * attack.Stats.AttackCooldownAccumulationScale;

        float warmUpAt = wait - stats.WarmUpTrigger;
        // With a wait of 2 and a trigger of 0.5 the point is 1.5, so a step from 1.4 to 1.6 passes
        // it, and the next step does not.
        bool warmedUp =
            !timer.reloading
            && stats.WarmUpTrigger > 0f
            && before < warmUpAt
            && warmUpAt <= timer.currentTimeInCooldown;
        if (timer.currentTimeInCooldown >= wait)
            timer.reloading = false;
        timer.attackCooldownPercent = wait > 0f ? Maths.Clamp01(timer.currentTimeInCooldown / wait) : 1f;
        timer.attackCooldown = wait;
        return warmedUp;
    }

    private static bool TryTakeTurn(
        AttackStatsComponent stats,
        AttackComponent attack,
        TargetableComponent? target,
        float wait,
        out AttackContext context
    )
    {
        context = default;
        if (stats.AttackType == AttackType.Cooldown)
        {
            // The timer runs on past the wait when there is nothing to attack, so the attack fires
            // as soon as it becomes eligible.
            if (stats.cooldownState.currentTimeInCooldown < wait)
                return false;
            context = AttackContext.Create(attack, target);
            return true;
        }

        ref var manual = ref stats.manualAttackState;
        if (manual.nextAttackTime <= 0f || manual.nextAttackTime > LootingTime.timeSinceRoomStart)
            return false;
        context = manual.contextOverride ?? AttackContext.Create(attack, target);
        // Cleared as it is taken, so that one schedule gives one attack.
        manual.Reset();
        return true;
    }
}
