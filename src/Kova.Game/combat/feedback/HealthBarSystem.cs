/*
 * Walks the enabled HealthBarComponents each frame, keeps the last snapshot, gathers a new one
 * from the character's components and hands both to its view. Gather reads health first, because
 * the trail and the effects depend on the life share found there. The snapshot is updated in
 * place, which is how the trail remembers its start time and level between frames.
 */
namespace com.quorvane.KOVA;

/// <summary>Keeps every health bar up to date.</summary>
public sealed class HealthBarSystem : Behaviour
{
    [Authored]
    internal SkillLooting _skillLooting = null!;

    [Authored]
    internal HealthBarrierSettings _healthBarrierSettings = null!;

    [Authored]
    internal float _healthBarAnimationDelay = 0.45f; // seconds

    [Authored]
    internal float _healthBarAnimationTransition = 0.15f;

    protected override void OnDestroy() => HealthBarComponent.instances.Clear();

    protected override void Update()
    {
        // Read once for the whole pass; with no current room the comparison is false.
        bool inMerchantRoom = _skillLooting.CurrentRoomInstance.OrNull()?.RoomType == RoomType.Merchant;
        foreach (var bar in HealthBarComponent.instances)
        {
            if (!bar.Enabled)
                continue;

            // A struct copy that must come before Gather overwrites currentInfo, or the views
            // would see no change.
            bar.previousInfo = bar.currentInfo;
            Gather(bar, ref bar.currentInfo);
            if (bar.enemyHealthBar != null)
                bar.enemyHealthBar.Refresh(bar.previousInfo, bar.currentInfo, bar.needsInitialise);
            else
                bar.playerHealthBar?.Refresh(bar.previousInfo, bar.currentInfo, bar.needsInitialise, inMerchantRoom);
            // Lowered only after the refresh has used it, so a bar skipped above keeps its
            // request.
            bar.needsInitialise = false;
        }
    }

    private void Gather(HealthBarComponent bar, ref HealthBarInfo info)
    {
        info.guillotinePercent = Guillotine.GuillotineExecutionDamageHealthPercent;
        if (bar.healthComponent.Exists())
        {
            ReadHealth(bar.healthComponent, ref info);
            TrailHealth(bar.previousInfo.lifePercent, ref info);
        }
        if (bar.powerupBehaviourComponent is { } effects)
            ReadEffects(effects, ref info);
        if (bar.attackStats is { } attack)
            ReadReload(attack, ref info);

        bool alive = info.lifePercent > 0f;
        // No jetpack gives 0, whereas a jetpack with a duration of 0 reports 1.
        info.jetpackPercent = bar.characterMovementComponent?.JetpackBehaviour?.PercentRemaining ?? 0f;
        info.bonetoothStackCount = bar.bonetoothBehaviour?.ToothCount ?? 0;
        info.isWantedPosterTarget = alive && bar.targetableComponent is { IsWantedPosterTarget: true };
        info.targetIndicatorVisible = alive && bar.targetingComponent?.Target.OrNull() is { Invisible: true };
        // Needs the effect active, a threshold listed for the team's bossType and health at or
        // below it; with no entry in the table the result is false.
        info.executeNearbyContender =
            ExecuteNearbyEnemyBehaviour.active
            && bar is { teamComponent: { } team, healthComponent: { } health }
            && ExecuteNearbyEnemyBehaviour.attackCandidateHealthPercent.TryGetValue(team.bossType, out float threshold)
            && health.HealthPercentage <= threshold;
    }

    private void ReadHealth(HealthComponent health, ref HealthBarInfo info)
    {
        info.health = health.HealthValue;
        info.maxHealth = health.MaxHealthValue;
        // 50 of 200 gives 0.25. A maximum of 0 counts as full, which avoids the division and
        // passes the later checks for being alive.
        info.lifePercent = info.maxHealth > 0f ? info.health / info.maxHealth : 1f;
        info.armourRemoved = health.armourStats.CurrentArmourRemoved;
        info.currentArmour = health.armourStats.CurrentArmour;
        info.selfDestroyPercent = health.SelfDestroyPercent;
        info.healthBarrierPercent = health.barrier.active ? health.barrier.value : 0f;
        info.healthBarrierValue = _healthBarrierSettings.GetBarrierValue(health, info.healthBarrierPercent);
    }

    /// <summary>The pale bar stays a moment at the health from before the latest change.</summary>
    private void TrailHealth(float previousPercent, ref HealthBarInfo info)
    {
        float now = LootingTime.timeSinceStageStart;
        // A loss or a gain moves the pale bar to the share before it. With a delay of 0.45 and a
        // transition of 0.15, a drop from 1 to 0.8 at second 10 holds 1 until 10.6. If 0.7 follows
        // at 10.2, the level becomes 0.8 but the end stays at 10.6; if it follows at 10.5, past
        // the delay, the clock restarts and the end moves to 11.1.
        if (info.lifePercent != previousPercent)
        {
            if (!info.inHealthBarAnimation || now - info.timeToStartHealthBarAnimation >= _healthBarAnimationDelay)
                info.timeToStartHealthBarAnimation = now;
            (info.inHealthBarAnimation, info.delayedLifePercent) = (true, previousPercent);
        }

        float duration = _healthBarAnimationDelay + _healthBarAnimationTransition;
        if (info.inHealthBarAnimation && now - info.timeToStartHealthBarAnimation >= duration)
            (info.inHealthBarAnimation, info.delayedLifePercent) = (false, info.lifePercent);
    }

    private void ReadEffects(PowerupBehaviourComponent effects, ref HealthBarInfo info)
    {
        // Death clears the three effect flags and the bleed count, while the other stack counts
        // pass through as they are.
        bool alive = info.lifePercent > 0f;
        info.inGrimReaperEffect = alive && effects.InGrimReaperEffect;
        info.grimReaperStackCount = effects.grimReaper.level;
        info.inKrakenEyeEffect = alive && effects.krakenEye.level > 0;
        info.krakenEyeStackAmount = effects.krakenEye.stackCount;
        info.inRadiationEffect = alive && effects.InRadiationEffect;
        info.radiationStackCount = effects.radiationStackCount;
        info.bleedStackCount = alive ? effects.bleedEffect.stackCount : 0;

        float countdown = _skillLooting.PowerupBehaviourSystem.BleedConfig.countdownToDamageDuration;
        info.bleedFillAmount = countdown > 0f ? effects.bleedEffect.elapsed / countdown : 0f;
        info.enraged =
            effects.MovementSpeedModifierCollection.ContainsTag(StatsModifierMetaTag.CarAlarmRage)
            || (effects.AttackComponent is { } attack && attack.Stats.cooldownModifiers.carAlarm != 1f);
    }

    private static void ReadReload(AttackStatsComponent attack, ref HealthBarInfo info)
    {
        int magazine = attack.reloadStats.attackInterval;
        bool shown = magazine > 0 && LootingTime.inGameplay;
        info.reloadActive = shown && attack.cooldownState.reloading;
        info.reloadProgress = info.reloadActive ? attack.cooldownState.attackCooldownPercent : 0f;
        // With a magazine of 6 and 8 attacks made, 6 - 8 % 6 leaves 4 shots; after 6 or 12 attacks
        // it reads 6 again. Testing shown first also keeps a magazine of 0 out of the remainder.
        info.shotsToReload = shown ? magazine - attack.AttacksThisRoom % magazine : 0;
        info.reloadShotCountVisible = info.shotsToReload >= 1 && info.shotsToReload <= magazine;
    }
}
