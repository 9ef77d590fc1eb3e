/*
 * Hooks into the bullets of the chosen shooters and sets those of the early waves alight through
 * FirePowerupSettings. The pick stores the hero and the main weapon, which the listener then reads
 * for each bullet.
 */
namespace com.quorvane.KOVA;

/// <summary>The first waves of each shot set enemies alight.</summary>
public sealed class Gasoline : BasePowerup
{
    [Authored]
    internal PlayerShootingComponents.ComponentType _affectedShootingComponents =
        PlayerShootingComponents.DEFAULT_TYPES;

    [Authored]
    internal FirePowerupSettings _fireSettings = new();
    private GameObject? _hero;
    private ShootingComponent? _mainShootingComponent;
    private PowerupBehaviourComponent? _powerupBehaviour;

    public override PowerupType PowerupType => PowerupType.Gasoline;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        _mainShootingComponent = player.shootingComponents.weapon;
        (_hero, _powerupBehaviour) = (player.gameObject, player.powerupBehaviour);
        ShotListeners.Subscribe(player, _affectedShootingComponents, OnShootBulletEffect);
    }

    public override bool UpdateDefinition(PowerupLibrary.PowerupDefinition definition) =>
        DescribeWithPercent(definition, _fireSettings.baseDamagePercent + _fireSettings.damagePercentIncreasePerLevel);

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        // Level is read at shot time, so a further level counts without new wiring.
        int level = Math.Max(1, Level);
        // The main weapon's wave decides, whichever shooter fired. At level 2, waves 0 and 1 burn
        // and wave 2 does not.
        if (_mainShootingComponent is not { } main || main.WaveIndex >= level)
            return;
        _fireSettings.TryApplyToBullet(bullet, _hero, _powerupBehaviour, level, main.ScaledDamage);
    }
}
