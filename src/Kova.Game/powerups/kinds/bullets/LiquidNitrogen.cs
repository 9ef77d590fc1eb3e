/*
 * Slows enemies through the bullets of the first waves of each shot. ApplyPowerup keeps the hero's
 * weapon and powerup behaviour, then subscribes OnShootBulletEffect, which reads both fields for
 * each bullet and writes the freeze into it. The wave is read from the kept weapon, whichever
 * component fired the bullet. FreezePerkMaxStacks stands apart from this path and looks the hero
 * up through PlayerComponents.instance.
 */
namespace com.quorvane.KOVA;

/// <summary>The first waves of each shot of the hero's weapon freeze.</summary>
public sealed class LiquidNitrogen : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal float _movementSlowPercentChangeBase = -0.5f;

    [Authored]
    internal float _movementSlowPercentChangePerLevel = -0.1f;

    [Authored]
    internal float _baseFreezeDuration = 1f; // seconds

    [Authored]
    internal float _perLevelTimeIncrease = 0.1f;

    [Authored]
    public bool freezePerkEnabled;

    [Authored]
    public FreezePerkSettings freezePerkSettings = new();

    [Authored]
    public bool freezeStunLosesArmourPerkEnabled;

    [Authored]
    public int freezeStunLosesArmourAmount = 15;

    [Authored]
    public int freezeStunEffectHash = -1;
    private ShootingComponent? _mainShootingComponent;
    private PowerupBehaviourComponent? _powerupBehaviour;

    public override PowerupType PowerupType => PowerupType.LiquidNitrogen;

    /// <summary>The hits that freeze an enemy solid: fewer for a slower weapon, as the curve says.</summary>
    public int FreezePerkMaxStacks
    {
        get
        {
            var hero = PlayerComponents.instance;
            if (hero.playerComponent == null || hero.attackStatsComponents == null)
                return 0;
            float cooldown = hero.attackStatsComponents.weapon.InGameCooldown;
            // The curve is read at the cooldown, not at shots per second. MathF.Round takes halves
            // to the even number, so 2.5 gives 2.
            return (int)MathF.Round(freezePerkSettings.atkSpeedToMaxStackCurve.Evaluate(cooldown));
        }
    }

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        (_mainShootingComponent, _powerupBehaviour) = (player.shootingComponents.weapon, player.powerupBehaviour);
        ShotListeners.Subscribe(player, _affectedShootingComponents, OnShootBulletEffect);
    }

    /// <summary>
    /// The change is stored as a negative number, so it is negated: -0.5 is passed on as 0.5.
    /// </summary>
    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, -_movementSlowPercentChangeBase);

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        int level = Math.Max(1, Level);
        // At level 2, wave indexes 0 and 1 freeze and index 2 does not. A missing powerup
        // behaviour counts as no cancellation.
        if (
            _mainShootingComponent is not { } main
            || main.WaveIndex >= level
            || _powerupBehaviour.OrNull()?.IsAttackEffectCancelledOut(EffectType.FreezeEffect) == true
        )
            return;
        bullet.freezeEffect.active = true;
        bullet.freezeEffect.effect.duration = _baseFreezeDuration + _perLevelTimeIncrease * level;
        // With the defaults, level 3 gives 1 - 0.5 - 0.1 * 2 = 0.3 of normal speed. From level 6
        // the sum would reach zero, so the floor of 0.01 holds.
        bullet.freezeEffect.effect.movementScale = MathF.Max(
            0.01f,
            1f + _movementSlowPercentChangeBase + _movementSlowPercentChangePerLevel * (level - 1)
        );
        bullet.freezeEffect.isLiquidNitrogen = true;
        bullet.EnableIceBullet();
    }

    /// <summary>When repeated hits freeze an enemy solid, and for how many seconds.</summary>
    public sealed class FreezePerkSettings
    {
        public Curve atkSpeedToMaxStackCurve = new();
        public float freezeDuration;
        public float cooldown;
    }
}
