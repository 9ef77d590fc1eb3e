using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>The powerups that put something in each room: seaweed that fruits, a decoy, and a launcher. Fungi stays with the stat powerups.</summary>
internal static class RoomPowerups
{
    public static PowerupLine[] Lines() =>
        [
            new Powerup<SeaweedFruit>("Seaweed Fruit", LootingDefensive, Rare, maxLevel: 5)
            {
                Conflict = PowerupConflictGroup.FungiOrSeaweedFruit,
                Tune = kind =>
                    (kind._healthRestorePercentCurve, kind._resetCooldownCurve) = (
                        GardenGear.FruitHeal,
                        GardenGear.FruitCooldown
                    ),
            },
            new Powerup<TargetDummy>("Target Dummy", LootingDefensive, Rare, maxLevel: 3)
            {
                Tune = kind =>
                    (kind._levelToKillInterval, kind._levelToTargetHealthPercent) = ([12, 9, 6], [0.5f, 0.75f, 1f]),
                Pools = [DummyGear.BlastPool()],
            },
            new Powerup<MiniMissile>("Mini Missile", LootingOffensive, Rare, maxLevel: 4)
            {
                Tune = kind => kind._configs = MissileGear.Configs,
                Gear = MissileGear.Launcher,
            },
        ];
}
