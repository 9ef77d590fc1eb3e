using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>The powerups that grow health in the rooms. Fungi is with the stat powerups, where it began.</summary>
internal static class GardenPowerups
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
        ];
}
