/*
 * Writes a fixed bullet scale and a cooldown factor into the hero's arm when applied, and needs no
 * listener for single bullets.
 */
namespace com.quorvane.KOVA;

/// <summary>The arm fires bigger rounds, and faster with each level.</summary>
public sealed class MechArmCannonBullet : MechArmPowerup
{
    [Authored]
    internal float _bulletScaleMultiplier = 1.5f;

    [Authored]
    internal float _attackSpeedBonus = 0.25f;

    public override PowerupType PowerupType => PowerupType.MechArmCannonBullet;
    private protected override Style DescriptionStyle => Style.AttackSpeed;
    private protected override float PerLevelGain => _attackSpeedBonus;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (ArmOf(player) is not { } arm)
            return;
        arm.shootingComponent?.bulletScaleMods.mechArmCannon = _bulletScaleMultiplier;
        // With the default bonus the factor is 1 - 0.25 * 1 = 0.75 at Level 0 and 0.5 at Level 1.
        arm.attackStats?.cooldownModifiers.mechArmCannonBullet = FasterBy(_attackSpeedBonus);
    }
}
