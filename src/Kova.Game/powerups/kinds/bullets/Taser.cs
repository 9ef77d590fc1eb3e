/*
 * Stuns enemies in two ways. OnShootBulletEffect puts a stun on a bullet by chance, or for certain
 * once OnStartAttack has counted enough attacks since the last stunning bullet. OnHitTarget, when
 * its perk is on, stuns an enemy directly at the first hit he takes. Both ways build the stun with
 * CreateStun, but only the bullet way resets the count. ApplyPowerup sets the threshold and adds
 * the three listeners.
 */
namespace com.quorvane.KOVA;

/// <summary>Bullets stun now and then, and surely after a run of attacks without one.</summary>
public sealed class Taser : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal float _stunEffectChanceBase = 0.2f;

    [Authored]
    internal float _stunEffectChancePerLevel = 0.1f;

    [Authored]
    internal int _attackTriggerBase = 5;

    [Authored]
    internal int _attackTriggerPerLevelIncrease = 1;

    [Authored]
    internal StunEffectSettings _stunEffectSettings = new();

    [Authored]
    public bool firstHitAlwaysStuns;

    [Authored]
    public float stunDurationMultiplier = 1f;

    [Authored]
    public float maxHealthPercentAsDamagePerTick;

    [Authored]
    public float maxHealthPercentAsDamageTickInterval; // seconds

    [Authored]
    public float maxHealthPercentAsDamageBossScale;
    /// <summary>
    /// Attacks started since a bullet last got a stun, by luck or by count.
    /// </summary>
    private int _currentStunTriggerCount;
    private int _stunTriggerThreshold;

    public override PowerupType PowerupType => PowerupType.Taser;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        // Worked out here and not again at each shot: with the defaults and Level at 1 it is 5 + 1
        // * 1 = 6. It is at least 1, and at 1 every bullet stuns.
        _stunTriggerThreshold = Math.Max(1, _attackTriggerBase + _attackTriggerPerLevelIncrease * Level);
        ShotListeners.Subscribe(player, _affectedShootingComponents, OnShootBulletEffect);
        player.attackStatsComponents.weapon.onStartAttack.AddListener(OnStartAttack);
        player.attack.onHitTarget.AddListener(OnHitTarget);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _stunEffectChanceBase + _stunEffectChancePerLevel);

    /// <summary>The stun of the current level, with what the perks add.</summary>
    public AttackerStunEffect CreateStun()
    {
        var stun = _stunEffectSettings.CreateStunEffect(Math.Max(1, Level));
        // The multiplier scales the time that the settings give for the level, so it must come
        // after the stun is created.
        stun.effectTime *= stunDurationMultiplier;
        stun.maxHealthPercentAsDamagePerTick = maxHealthPercentAsDamagePerTick;
        stun.maxHealthPercentAsDamageTickInterval = maxHealthPercentAsDamageTickInterval;
        stun.maxHealthPercentAsDamageBossScale = maxHealthPercentAsDamageBossScale;
        return stun;
    }

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        float chance = _stunEffectChanceBase + _stunEffectChancePerLevel * Math.Max(1, Level);
        bool lucky = Rng.Range(0f, 1f) < chance;
        // With a threshold of 6, unlucky bullets pass unchanged at counts 0 to 4, and a count of 5
        // forces the stun.
        if (!lucky && _currentStunTriggerCount < _stunTriggerThreshold - 1)
            return;
        _currentStunTriggerCount = 0;
        bullet.stunEffect = CreateStun();
    }

    private void OnStartAttack(AttackContext context) => _currentStunTriggerCount++;

    private void OnHitTarget(GameObject target)
    {
        // The target's total must be exactly 1, so this relies on the hit being counted before the
        // event arrives. Targets of other teams, or without a powerup behaviour to receive the
        // stun, are left alone.
        if (
            !firstHitAlwaysStuns
            || target.GetComponent<HealthComponent>() is not { hitStats.totalHits: 1 }
            || target.GetComponent<TeamComponent>() is not { team: Team.Enemy }
            || target.GetComponentInChildren<PowerupBehaviourComponent>() is not { } receiver
        )
            return;
        CreateStun().Apply(receiver, Time.Now, EffectType.StunEffect, ignoreImmunity: false);
    }
}
