/*
 * Raises the damage of the arm's gun once, when applied, and then adds fire and frost to each
 * bullet it fires. ApplyPowerup keeps the hero and his powerup behaviour for OnShootBulletEffect
 * to use.
 */
namespace com.quorvane.KOVA;

/// <summary>The arm's rounds burn and freeze, and hit harder with each level.</summary>
public sealed class MechArmFireAndIce : MechArmPowerup
{
    [Authored]
    internal float _damagePercentageIncreasePerlevel = 0.25f;

    [Authored]
    internal FirePowerupSettings _fireSettings = new();

    [Authored]
    internal FreezeSettings _freezeSettings = new();

    private GameObject? _player;
    private PowerupBehaviourComponent? _powerupBehaviour;

    public override PowerupType PowerupType => PowerupType.MechArmFireAndIce;
    private protected override Style DescriptionStyle => Style.Damage;
    private protected override float PerLevelGain => _damagePercentageIncreasePerlevel;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        (_player, _powerupBehaviour) = (player.gameObject, player.powerupBehaviour);
        if (ArmOf(player)?.shootingComponent.OrNull() is not { } gun)
            return;
        // Counts the level being reached: at Level 1 this is 0.25 * 2 = 0.5.
        gun.damageScaleMods.addMechArmFireIce = _damagePercentageIncreasePerlevel * (Level + 1);
        gun.onShootBulletEffect.AddListener(OnShootBulletEffect);
    }

    public void OnShootBulletEffect(ShootingComponent shooter, BulletsBehaviour bullet, AttackContext context)
    {
        int level = Math.Max(1, Level);
        // Fire goes on before the freeze check, so a cancelled freeze does not keep the round from
        // burning.
        _fireSettings.TryApplyToBullet(bullet, _player, _powerupBehaviour, level, shooter.ScaledDamage);
        if (_powerupBehaviour.OrNull()?.IsAttackEffectCancelledOut(EffectType.FreezeEffect) == true)
            return;
        bullet.freezeEffect.active = true;
        bullet.freezeEffect.effect = _freezeSettings.CreateEffect(level);
        // Set explicitly because LiquidNitrogen marks the same bullet effect with true.
        bullet.freezeEffect.isLiquidNitrogen = false;
        bullet.EnableIceBullet();
    }
}
