using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>
/// The upgrades of the mech arm, offered only to a hero with its perk: new rounds at the merchant, new parts at the
/// workbench. Those that speed the arm stop at the third level, where its cooldown would otherwise reach nothing.
/// </summary>
internal static class MechArmPowerups
{
    private const int MostLevels = 3;

    public static PowerupLine[] Lines() =>
        [
            // The first line builds the arm itself, which every hero carries hidden.
            Round<MechArmCannonBullet>("Mech Arm Cannon Bullet", gear: MechArmGear.Arm),
            Round<MechArmMissileLauncher>(
                "Mech Arm Missile Launcher",
                kind => kind._missileBullet = MechArmGear.Missile.Key
            ),
            Round<MechArmLaserBolt>("Mech Arm Laser Bolt", kind => kind._laserBullet = MechArmGear.Bolt.Key),
            Round<MechArmRapidShot>(
                "Mech Arm Rapid Shot",
                kind => kind._levelToTimeBetweenShots = MechArmGear.TimeBetweenShots
            ),
            Round<MechArmSpreadShot>(
                "Mech Arm Spread Shot",
                kind => kind._angleBetweenBulletsPerLevel = [14f, 11f, 9f]
            ),
            Round<MechArmPierceAndBounce>("Mech Arm Pierce And Bounce"),
            Round<MechArmFireAndIce>("Mech Arm Fire And Ice"),
            Round<MechArmRadiationStorm>(
                "Mech Arm Radiation Storm",
                kind => kind._radiationSettings.perAttackRadiationLevel = [1, 2, 3]
            ),
            Part<MechArmPlasmaEyes>("Mech Arm Plasma Eyes"),
            Part<MechArmZappyAntenna>("Mech Arm Zappy Antenna"),
            Part<MechArmMetalManiac>("Mech Arm Metal Maniac"),
            Part<MechArmNanoHealing>(
                "Mech Arm Nano Healing",
                kind =>
                    (kind._healPerShot, kind._healPerLevel, kind._barrierPerShot, kind._barrierPerLevel) = (
                        MechArmGear.HealPerShot,
                        MechArmGear.HealPerLevel,
                        MechArmGear.BarrierPerShot,
                        MechArmGear.BarrierPerLevel
                    )
            ),
        ];

    private static Powerup<T> Round<T>(string id, Action<T>? tune = null, Action<Template>? gear = null)
        where T : BasePowerup, new() =>
        new(id, MechArmBullet, Rare, MostLevels)
        {
            Offered = RewardContext.MechArm,
            Tune = tune,
            Gear = gear,
        };

    private static Powerup<T> Part<T>(string id, Action<T>? tune = null)
        where T : BasePowerup, new() =>
        new(id, PowerupCategory.MechArmPowerup, Rare, MostLevels) { Offered = RewardContext.MechArm, Tune = tune };
}
