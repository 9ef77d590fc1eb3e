/*
 * Lists the powerup that ties enemies to the hero, with its rarity, its levels and its sound.
 */
using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>The powerups that tie enemies to the hero.</summary>
internal static class WirePowerups
{
    public static PowerupLine[] Lines() =>
        [
            new Powerup<BarbedWire>("Barbed Wire", LootingOffensive, Rare, maxLevel: 4)
            {
                // Passed uncalled, because it needs the hero's template to hang the coil on.
                Gear = WireGear.BarbedWire,
                Define = definition => definition.collectSound = SoundLibrary.PowerupBarbedWire,
            },
        ];
}
