using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>The powerups that put something in each room: boom boxes, seaweed that fruits, a decoy, a launcher and a storm cloud. Fungi stays with the stat powerups.</summary>
internal static class RoomPowerups
{
    public static PowerupLine[] Lines() =>
        [
            // The cooldown is multiplied by the attack value itself, so each level's value is smaller.
            new Powerup<BoomBox>("BoomBox", LootingUtility, Rare, maxLevel: 5)
            {
                Tune = kind => (kind._attackSpeedIncreaseBase, kind._attackSpeedIncreasePerLevel) = (0.9f, -0.05f),
                Define = definition => definition.collectSound = SoundLibrary.PowerupBoomBox,
            },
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
            new Powerup<TatteredUmbrella>("Tattered Umbrella", LootingOffensive, Rare, maxLevel: 5)
            {
                Tune = kind =>
                    (kind._tatteredUmbrellaPrefab, kind._spawnMultiplierAfterKillCurve) = (
                        UmbrellaGear.Cloud,
                        UmbrellaGear.RainAfterKill
                    ),
                Gear = UmbrellaGear.Umbrella,
            },
        ];
}
