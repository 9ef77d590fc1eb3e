/*
 * Builds the rows of the powerup table for powerups that alter attack, defence or movement. Each
 * row names its powerup class as the type argument and gives a title, category, rarity and highest
 * level. The optional parts hang off the row: Tune writes numbers into the powerup's own fields,
 * Define edits its definition, Gear passes on a StatGear method, and Offered names the contexts it
 * may come from. A row without Tune leaves the class's own numbers alone, and one without Offered
 * keeps the default of Powerup.
 */
using static com.quorvane.KOVA.PowerupCategory;
using static com.quorvane.KOVA.PowerupRarity;

namespace Kova.Content;

/// <summary>The powerups that change the hero's numbers.</summary>
internal static class StatPowerups
{
    /// <summary>
    /// The contexts are flags, so a row can widen the pair with a further one, as Mystery Drink
    /// does with Equipment. Heal+, Golden Egg and Mystery Drink share this value, and a change here
    /// moves all three.
    /// </summary>
    private const RewardContext PickedOnly = RewardContext.LevelUp | RewardContext.Merchant;

    /// <summary>
    /// Every call makes a new array with new rows, and calls BombPool and FirePool again for Bomba
    /// Boots, while the Gear methods are only handed over. Grav Boots lists three curves beside a
    /// maxLevel of 3, so change those two together. Force Shield takes its cap from
    /// StatGear.MostShieldCharges and follows that constant.
    /// </summary>
    public static PowerupLine[] Lines() =>
        [
            new Powerup<AttackSpeedPlus>("Attack Speed+", LootingOffensive, Common, maxLevel: 4)
            {
                // Only the step for one level is stored here. Four levels of 0.15 come to 0.6 if
                // they simply add up, so look at that total before raising either the step or
                // maxLevel.
                Tune = kind => kind._attackRateReducePerlevel = 0.15f,
            },
            new Powerup<CritChancePlus>("Crit Chance+", LootingOffensive, Common, maxLevel: 5),
            new Powerup<DamagePlus>("Damage+", LootingOffensive, Common, maxLevel: 6)
            {
                Tune = kind => kind._attackDamagePercentageIncreasePerlevel = 0.3f,
            },
            new Powerup<GlassHeart>("Glass Heart", LootingOffensive, Rare, maxLevel: 2)
            {
                Offered = RewardContext.LevelUp, // too harsh to be handed out unasked
                Tune = kind => kind._damagePercentageIncreasePerlevel = 1f,
            },
            new Powerup<DermodaWorm>("Dermoda Worm", LootingOffensive, Rare, maxLevel: 3)
            {
                Offered = RewardContext.LevelUp | RewardContext.Equipment,
                Tune = kind => kind._damagePercentageIncreasePerlevel = 0.6f,
                Gear = StatGear.Worm,
            },
            new Powerup<BombaBoots>("Bomba Boots", LootingOffensive, Common, maxLevel: 5)
            {
                // A drop from the lowest platform is enough.
                Tune = kind =>
                    (kind._dropDistanceThreshold, kind._baseDamagePercent, kind._damagePercentPerLevelIncrease) = (
                        2f,
                        1.2f,
                        0.4f
                    ),
                Gear = StatGear.Bombs,
                Pools = [StatGear.BombPool(), StatGear.FirePool()],
            },
            new Powerup<Defibrillator>("Defibrillator", LootingDefensive, Legendary, maxLevel: 2),
            new Powerup<Ferrofluid>("Ferrofluid", LootingDefensive, Rare, maxLevel: 5),
            new Powerup<GoldenApple>("Golden Apple", LootingDefensive, Common, maxLevel: 5) { Gear = StatGear.Apple },
            new Powerup<BottledWater>("Bottled Water", LootingDefensive, Common, maxLevel: 10)
            {
                Tune = kind => kind._baseShieldPercent = kind._shieldPercentIncreasePerLevel = 0.4f,
            },
            new Powerup<ForceShield>("Force Shield", LootingDefensive, Rare, StatGear.MostShieldCharges)
            {
                Gear = StatGear.Shield,
            },
            new Powerup<Heal>("Heal+", LootingDefensive, Rare, maxLevel: 99)
            {
                Offered = PickedOnly,
                Define = definition => definition.showInPauseMenu = false,
            },
            new Powerup<Fungi>("Fungi", LootingDefensive, Common, maxLevel: 3)
            {
                Conflict = PowerupConflictGroup.FungiOrSeaweedFruit,
                Tune = kind => kind._healthRestorePercentCurve = GardenGear.MushroomHeal,
            },
            new Powerup<GravBoots>("Grav Boots", LootingUtility, Common, maxLevel: 3)
            {
                Tune = kind =>
                    kind._overrideFallGravityScaleCurve = [
                        Curve.Constant(2f),
                        Curve.Constant(1.3f),
                        Curve.Constant(0.8f),
                    ],
            },
            new Powerup<GoldenEgg>("Golden Egg", LootingUtility, Legendary, maxLevel: 2)
            {
                Offered = PickedOnly,
                Gear = StatGear.Brain,
                Tune = kind => kind._headSpriteScaleBase = 0.1f,
            },
            new Powerup<MysteryDrink>("Mystery Drink", LootingUtility, Rare, maxLevel: 1)
            {
                Offered = PickedOnly | RewardContext.Equipment,
                Define = definition => definition.showInPauseMenu = false,
            },
        ];
}
