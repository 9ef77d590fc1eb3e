/*
 * Keeps the hero's weapon at each pick and subscribes a handler to the chosen shooting components.
 * The handler takes both the wave index and the damage from that weapon, whichever component
 * fired.
 */
namespace com.quorvane.KOVA;

/// <summary>The first waves of each shot arc lightning to further enemies.</summary>
public sealed class CarBattery : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal CarBatterySettings _settings = new();
    private ShootingComponent? _mainShootingComponent;

    public override PowerupType PowerupType => PowerupType.CarBattery;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        _mainShootingComponent = player.shootingComponents.weapon;
        ShotListeners.Subscribe(player, _affectedShootingComponents, OnShootBulletEffect);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _settings.damagePercentage);

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        int level = Math.Max(1, Level);
        // At level 2, wave indices 0 and 1 get lightning and index 2 onwards does not; before the
        // first pick there is no weapon and the bullet is left alone.
        if (_mainShootingComponent is not { } main || main.WaveIndex >= level)
            return;
        bullet.carBattery = _settings.GenerateEffect(main, level);
        bullet.EnableLightningBullet();
    }
}
