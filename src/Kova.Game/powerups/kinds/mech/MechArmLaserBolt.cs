/*
 * Raises the arm's critical chance and swaps the bullet its gun spawns, both written once when
 * applied.
 */
namespace com.quorvane.KOVA;

/// <summary>The arm fires laser bolts that strike critically more often with each level.</summary>
public sealed class MechArmLaserBolt : MechArmPowerup
{
    [Authored]
    internal int _laserBullet = PoolingSystemConsts.invalidHash;

    [Authored]
    internal float _critChanceIncreasePerLevel = 0.33f;

    public override PowerupType PowerupType => PowerupType.MechArmLaserBolt;
    private protected override Style DescriptionStyle => Style.CritChance;
    private protected override float PerLevelGain => _critChanceIncreasePerLevel;

    public override void ApplyPowerup(SkillLooting skillLooting, PlayerComponents player)
    {
        if (ArmOf(player) is not { } arm)
            return;
        // Assigned, not added, so it replaces the last value: 0.33 at Level 0, 0.66 at Level 1.
        arm.attackStats?.criticalChance.mechArmLaserBolt = _critChanceIncreasePerLevel * (Level + 1);
        // An unset hash leaves the gun with the bullet it already spawns.
        if (_laserBullet != PoolingSystemConsts.invalidHash)
            arm.shootingComponent?.SpawnPoolingObjectHash = _laserBullet;
    }
}
