namespace com.quorvane.KOVA;

/// <summary>
/// Laser eyes that fire at enemies on their own, faster with each level, and strike critically twice as often as the
/// hero's gun.
/// </summary>
public sealed class CyborgEyes : BasePowerup
{
    [Authored]
    internal float _damageScale = 0.5f; // of the hero weapon's damage

    [Authored]
    internal float _baseAttackCooldown = 0.8f; // seconds

    [Authored]
    internal float _cooldownDecreasePerLevel = 0.1f;

    [Authored]
    internal float _critChanceMultiplier = 2f;
    private AttackComponent? _attackComponent; // the eye laser's
    private AttackStatsComponent? _playerAttackStats; // the hero weapon's

    public override PowerupType PowerupType => PowerupType.CyborgEyes;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        _playerAttackStats = player.attackStatsComponents.weapon;
        if (player.powerupBehaviour.OrNull()?.playerComponent.OrNull()?.eyeLaserShootingComponent is not { } eyes)
            return;
        eyes.GameObject.SetActive(true);
        eyes.Damage = player.shootingComponents.weapon.Damage * _damageScale;
        eyes.AttackCooldown = _baseAttackCooldown - _cooldownDecreasePerLevel * Level;
        _attackComponent ??= eyes.GetComponent<AttackComponent>();
        _attackComponent?.Stats.BaseCriticalChance =
            _playerAttackStats.criticalChance.GetChance() * _critChanceMultiplier;
    }

    protected override void Update()
    {
        if (_attackComponent.OrNull() is { } eyes && _playerAttackStats.OrNull() is { } weapon)
            eyes.Stats.BaseCriticalChance = weapon.criticalChance.GetChance() * _critChanceMultiplier;
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _damageScale);
}
