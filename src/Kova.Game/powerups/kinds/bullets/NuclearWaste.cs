/*
 * Puts a radiation effect on the bullets of the first waves of each shot. ApplyPowerup keeps the
 * hero and his weapon and subscribes OnShootBulletEffect, which builds a new effect for each
 * bullet. Both the wave and the damage come from the kept weapon, not from the component that
 * fired.
 */
namespace com.quorvane.KOVA;

/// <summary>The first waves of each shot leave enemies radioactive.</summary>
public sealed class NuclearWaste : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal int _stackCap = 10;

    [Authored]
    internal float _damageInterval = 1f; // seconds

    [Authored]
    internal float _baseDamageCap = 1f;

    /// <summary>
    /// Stacks that each hit adds, by level from 1; levels past the end use the last entry.
    /// </summary>
    [Authored]
    internal int[] _perAttackRadiationLevel = [];

    [Authored]
    internal float _perLevelDamageCapIncrease = 0.1f;
    private GameObject? _hero;
    private ShootingComponent? _mainShootingComponent;

    public int StackCap => _stackCap;
    public float DamageInterval => _damageInterval;
    public float BaseDamageCap => _baseDamageCap;
    public float PerLevelDamageCapIncrease => _perLevelDamageCapIncrease;
    public override PowerupType PowerupType => PowerupType.NuclearWaste;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        (_hero, _mainShootingComponent) = (player.gameObject, player.shootingComponents.weapon);
        ShotListeners.Subscribe(player, _affectedShootingComponents, OnShootBulletEffect);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _perLevelDamageCapIncrease);

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        // Level 0 counts as 1; otherwise no wave would pass the check below, and the array index
        // would be -1.
        int level = Math.Max(1, Level);
        if (_mainShootingComponent is not { } main || main.WaveIndex >= level)
            return;
        bullet.radiationEffect.active = true;
        // The damage cap is rounded down: a scaled damage of 24 at level 2 gives 24 * (1 + 0.1 *
        // 2) = 28.8, so 28. The hero is named as the one who deals the damage.
        bullet.radiationEffect.effect = new()
        {
            damageInterval = _damageInterval,
            damageCap = (int)MathF.Floor(main.ScaledDamage * (_baseDamageCap + _perLevelDamageCapIncrease * level)),
            stackCap = Math.Max(1, _stackCap),
            damagePerformer = _hero,
            useDamageCurve = false,
        };
        // An empty array leaves the bullet's own stack count as it was.
        if (_perAttackRadiationLevel.Length > 0)
            bullet.radiationEffect.perAttackRadiationStack = _perAttackRadiationLevel[
                Math.Min(level - 1, _perAttackRadiationLevel.Length - 1)
            ];
        bullet.EnableNuclearWasteBullet();
    }
}
