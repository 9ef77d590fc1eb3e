/*
 * Carries out an attack whose turn has come, and closes it when it is over. Fire counts the
 * attack, announces it, hands it to the method and then restarts the cooldown and passes the turn
 * on. EndAttack announces the stop and, if a reload is due, counts it and gives its perks;
 * RunAttacks calls it for attacks that last longer than the call to Fire.
 */
namespace com.quorvane.KOVA;

public sealed partial class AttackSystem
{
    private void Fire(AttackStatsComponent stats, AttackComponent attack, AttackMethod method, AttackContext context)
    {
        stats.IncrementAttackCount(loadingFromUnpause: false);
        var bonus = stats.nthAttackBonusDamage;
        // The context is a struct and is passed on by value, so the bonus must be set before it
        // goes to the listeners and the method.
        context.bonusDamageNthAttack =
            bonus.bonusDamageValue > 0f && IsNth(stats.AttackCount, bonus.interval) ? bonus.bonusDamageValue : 0f;

        stats.onStartAttack.Dispatch(context);
        method.OnAttackTarget(context);

        stats.cooldownState.currentTimeInCooldown = 0f;
        stats.cooldownState.usingInitialAttackCooldown = false;
        // With an interval of 6, attacks 6 and 12 of the room start a reload.
        stats.cooldownState.reloading = IsNth(stats.AttacksThisRoom, stats.reloadStats.attackInterval);
        // The attack may have disabled itself and emptied the list; Max keeps the remainder from
        // dividing by zero.
        stats.currentAttackIndex = (stats.currentAttackIndex + 1) % Math.Max(1, stats.attackComponents.Count);

        // An attack over at once has ended too: if it emptied the magazine, the reload is counted and announced now,
        // as it is for one that ends later.
        if (!attack.InAttack)
            EndAttack(stats);
    }

    private static bool IsNth(int count, int interval) => interval >= 1 && count % interval == 0;

    private void EndAttack(AttackStatsComponent stats)
    {
        stats.onStopAttack.Dispatch();
        if (!stats.cooldownState.reloading)
            return;

        // Counted before onReload is dispatched, so listeners find the new count and its bonuses
        // in place.
        stats.IncrementReloadCount(_damageSystem);
        if (stats.reloadPerkStats.pulseStunDuration > 0f)
            StunAllEnemies(stats.reloadPerkStats);
        stats.onReload.Dispatch();
    }

    private void StunAllEnemies(in AttackStatsComponent.ReloadPerkStats perks)
    {
        var stun = new AttackerStunEffect
        {
            active = true,
            effectTime = perks.pulseStunDuration,
            cooldownTime = perks.pulseStunCooldown,
            effectHashOverride = PoolingSystemConsts.invalidHash,
        };
        foreach (var enemy in _healthSystem.AliveEnemyHealthComponents)
            if (enemy.TryGetComponent<PowerupBehaviourComponent>(out var receiver))
                stun.Apply(receiver, Time.Now, EffectType.StunEffect, ignoreImmunity: false);
    }
}
