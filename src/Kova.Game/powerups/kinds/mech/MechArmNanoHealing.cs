namespace com.quorvane.KOVA;

/// <summary>Each of the arm's shots heals the hero and adds to his barrier, by curves over the shots fired in the room.</summary>
public sealed class MechArmNanoHealing : MechArmPowerup
{
    [Authored]
    internal float _damagePercentageIncreasePerlevel = 0.25f;

    [Authored]
    internal Curve _healPerShot = new(); // over the shots fired in the room

    [Authored]
    internal Curve _healPerLevel = new(); // over the level, times the base maximum health

    [Authored]
    internal Curve _barrierPerShot = new();

    [Authored]
    internal Curve _barrierPerLevel = new();

    private HealthComponent? _health;

    public override PowerupType PowerupType => PowerupType.MechArmNanoHealing;
    private protected override Style DescriptionStyle => Style.Damage;
    private protected override float PerLevelGain => _damagePercentageIncreasePerlevel;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        _health = player.health;
        if (ArmOf(player)?.shootingComponent.OrNull() is not { } gun)
            return;
        gun.damageScaleMods.addMechArmNanoHealing = _damagePercentageIncreasePerlevel * (Level + 1);
        gun.onShootBulletEffect.AddListener(OnShootBulletEffect);
    }

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        if (_health.OrNull() is not { } health)
            return;
        float shots = shooter.shotsFiredStats.inCurrentRoom;
        float heal = _healPerShot.Evaluate(shots) * _healPerLevel.Evaluate(Level) * health.MaxHealthBaseValue;
        health.AddLife(
            heal,
            HealthComponent.AddLifeSource.Powerup,
            shooter.GameObject,
            applyHealModifiers: false,
            show: true
        );
        health.barrier.AddValue(_barrierPerShot.Evaluate(shots) * _barrierPerLevel.Evaluate(Level));
    }
}
