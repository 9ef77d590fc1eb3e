/*
 * Raises the damage of the arm's gun and makes it spawn missiles, both written once when applied;
 * without a gun nothing changes.
 */
namespace com.quorvane.KOVA;

/// <summary>The arm fires missiles, harder with each level.</summary>
public sealed class MechArmMissileLauncher : MechArmPowerup
{
    [Authored]
    internal int _missileBullet = PoolingSystemConsts.invalidHash;

    [Authored]
    internal float _damagePercentageIncreasePerlevel = 0.25f;

    public override PowerupType PowerupType => PowerupType.MechArmMissileLauncher;
    private protected override Style DescriptionStyle => Style.Damage;
    private protected override float PerLevelGain => _damagePercentageIncreasePerlevel;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (ArmOf(player)?.shootingComponent.OrNull() is not { } gun)
            return;
        // Gives 0.25 at Level 0 and 0.5 at Level 1.
        gun.damageScaleMods.addMechArmMissileLauncher = _damagePercentageIncreasePerlevel * (Level + 1);
        // An unset hash keeps the gun's present bullet, while the damage gain still holds.
        if (_missileBullet != PoolingSystemConsts.invalidHash)
            gun.SpawnPoolingObjectHash = _missileBullet;
    }
}
