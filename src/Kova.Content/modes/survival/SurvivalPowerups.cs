/*
 * Supplies what a survival run can offer: a drop table for powerups and a list of stat boosts.
 * Table builds a new object on each read, but takes its powerups from Drops, which filters the
 * library once and keeps the array; Abilities turns Boosts into config entries and keeps them
 * likewise. Readers thus share those arrays, and a write to one is seen by later readers.
 */
using Ability = com.quorvane.KOVA.SurvivalModeConfig.SpecialAbilityDrop;

namespace Kova.Content;

/// <summary>What survival runs offer: every looting powerup of the three run categories, and the stat boosts.</summary>
public static class SurvivalPowerups
{
    /// <summary>
    /// Both groups of chances add up to 1: 0.6 + 0.3 + 0.08 + 0.02 by rarity, and 0.45 + 0.3 + 0.25
    /// by category.
    /// </summary>
    public static SurvivalModeConfig.PowerupDropTable Table =>
        new()
        {
            rarityChances = new()
            {
                common = 0.6f,
                rare = 0.3f,
                legendary = 0.08f,
                ultra = 0.02f,
            },
            categoryChances = new()
            {
                offsensive = 0.45f,
                defensive = 0.3f,
                utility = 0.25f,
            },
            powerups = Drops,
        };

    /// <summary>
    /// The filter runs on the first read, so the library must be filled by then; later changes to
    /// it are not picked up.
    /// </summary>
    private static SurvivalModeConfig.PowerupDrop[] Drops =>
        field ??= [
            .. Powerups
                .Library.definitions.Where(powerup =>
                    powerup.available
                    && powerup.category
                        is PowerupCategory.LootingOffensive
                            or PowerupCategory.LootingDefensive
                            or PowerupCategory.LootingUtility
                )
                .Select(powerup => new SurvivalModeConfig.PowerupDrop
                {
                    powerup = Crc32.Of(powerup.id),
                    levels = 1,
                    probability = 1f,
                }),
        ];

    // Each boost with what one pickup grants and its weight; health comes twice as often as the others.
    private static readonly (SpecialAbilityType Type, float Value, float Probability)[] Boosts =
    [
        (SpecialAbilityType.health, 0.25f, 2f),
        (SpecialAbilityType.attack, 0.1f, 1f),
        (SpecialAbilityType.defence, 0.1f, 1f),
        (SpecialAbilityType.attackspeed, 0.1f, 1f),
        (SpecialAbilityType.critchance, 0.05f, 1f),
    ];

    /// <summary>
    /// The weights add up to 6, of which health holds 2, a third.
    /// </summary>
    public static Ability[] Abilities =>
        field ??= [
            .. Boosts.Select(boost => new Ability
            {
                type = boost.Type,
                value = boost.Value,
                probability = boost.Probability,
            }),
        ];
}
