/*
 * Lists the powerups that answer to kills, pairing each with the hero gear and the pooled effects
 * from SoulGear that it needs. The pool names are the same constants that the gear or Tune hashes,
 * so each effect can be found by its hash. Dynamite has no gear: it gets its blast's hash through
 * Tune, and that blast is pooled with a damage of 0.
 */
using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>The powerups that act on every kill.</summary>
internal static class SoulPowerups
{
    public static PowerupLine[] Lines() =>
        [
            new Powerup<GrimReaper>("Grim Reaper", LootingOffensive, Rare, maxLevel: 3)
            {
                // This gear also handles kraken souls, so Kraken Eye, which has none of its own,
                // relies on this line staying in the table.
                Gear = SoulGear.Reaper,
                Pools = [SoulGear.OrbPool(SoulGear.GrimSoul, "soul", "#b99cff")],
            },
            new Powerup<KrakenEye>("Kraken Eye", LootingOffensive, Rare, maxLevel: 3)
            {
                Pools = [SoulGear.OrbPool(SoulGear.KrakenSoul, "ink", "#4fd8c8")],
            },
            new Powerup<Bonetooth>("Bonetooth", LootingOffensive, Common, maxLevel: 3)
            {
                Gear = SoulGear.Necklace,
                Pools = [SoulGear.OrbPool(SoulGear.Tooth, "tooth", "#fff6e3")],
            },
            new Powerup<Adrenaline>("Adrenaline", LootingOffensive, Common, maxLevel: 5) { Gear = SoulGear.Rage },
            new Powerup<Dynamite>("Dynamite", LootingOffensive, Rare, maxLevel: 3)
            {
                Tune = kind => kind._explosionEffectHash = SoulGear.Blast.GetHashCodeEquivalent(),
                Pools = [Explosions.Pool(SoulGear.Blast, radius: 1f, damage: 0f, Team.Player, size: 12)],
            },
        ];
}
