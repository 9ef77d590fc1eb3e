/*
 * Builds the two tables of tech parts, one array for attack and one for defence, each made on its
 * first read and then kept, so later readers get the same objects. Every entry goes through Part,
 * which turns a number, a sprite name, a powerup ID and two perks into a config of the requested
 * type. The powerup ID is what ties a part to the powerup that it improves. Perks come from the
 * Perk helpers, or from a PerkDefinition written out where the perk needs a curve.
 */
using static com.quorvane.KOVA.PerkType;

namespace Kova.Content;

/// <summary>
/// Tech parts: eight for the attack slots and seven for the defence slots. Each improves one powerup, with a perk at
/// rare and a second at legendary; their stats come from the kind's row of the meta table.
/// </summary>
public static class TechPartCatalogue
{
    /// <summary>
    /// The number in each entry, not its place in the array, makes the part's typeID, so entries
    /// can be reordered but a changed number gives the part another identity. Values handed to a
    /// perk are positional, and their meaning belongs to its perk type. Cryo Nozzle's first perk is
    /// spelled out because it carries a curve beside its two floats. Serrated Bit uses one perk
    /// type twice, with 2 and 4 at first and then 4 and 8.
    /// </summary>
    public static AttackTechPartsConfig[] Attack =>
        field ??= [
            Part<AttackTechPartsConfig>(
                1,
                "Shock Coil",
                "shock-coil",
                PowerupLibraryConsts.taser,
                Perk.Of(TaserFirstHitAlwaysStuns),
                Perk.Of(TaserStunTimeIncreasedAndEnemiesTakeDamageWhileStunned, 1.5f, 0.03f, 0.5f, 0.3f)
            ),
            Part<AttackTechPartsConfig>(
                2,
                "Cryo Nozzle",
                "cryo-nozzle",
                PowerupLibraryConsts.liquidNitrogen,
                new PerkDefinition
                {
                    perkType = LiquidNitrogenHittingEnemiesAppliesFreeze,
                    floatVals = [1.5f, 4f],
                    curveVals = [Curve.Constant(3f)],
                },
                Perk.Counting(LiquidNitrogenFrostStunEnemiesLoseArmour, 2)
            ),
            Part<AttackTechPartsConfig>(
                3,
                "Serrated Bit",
                "serrated-bit",
                PowerupLibraryConsts.drill,
                Perk.Counting(AddBleedToDrillBullets, 2, 4),
                Perk.Counting(AddBleedToDrillBullets, 4, 8)
            ),
            Part<AttackTechPartsConfig>(
                4,
                "Fuse Soles",
                "fuse-soles",
                PowerupLibraryConsts.bombaBoots,
                Perk.Of(BombaBootsExplosionsLeavesFire),
                Perk.Of(BombaBootsAirJumpExplosions)
            ),
            Part<AttackTechPartsConfig>(
                5,
                "Junk Magnet",
                "junk-magnet",
                PowerupLibraryConsts.kineticJunk,
                Perk.Counting(KineticJunkRemoveArmorOnHit, 1),
                Perk.Of(KineticJunkLargerAndCanCrit, 0.3f)
            ),
            Part<AttackTechPartsConfig>(
                6,
                "Bug Sprayer",
                "bug-sprayer",
                PowerupLibraryConsts.insecticide,
                Perk.Counted(InsecticideEnemiesSlowAndLoseArmourInPoisonTrail, [1], 0.3f),
                Perk.Of(InsecticideSprayInAllDirections)
            ),
            Part<AttackTechPartsConfig>(
                7,
                "Blast Cap",
                "blast-cap",
                PowerupLibraryConsts.dynamite,
                Perk.Of(DynamiteFirstHitExplodesEnemies, 1.5f),
                Perk.Of(DynamiteEnemiesRandomlyExplode, 3f, 6f, 0.5f)
            ),
            Part<AttackTechPartsConfig>(
                8,
                "Star Shell",
                "star-shell",
                PowerupLibraryConsts.fireworks,
                Perk.Of(FireworksTriggerRandomly),
                Perk.Of(FireworksCanApplyPowerupEffects, 0.25f)
            ),
        ];

    /// <summary>
    /// Numbers start again from 1 here, which doesn't clash with the attack parts because Part puts
    /// the kind into the typeID: techpart_attack_01 and techpart_defence_01 are different items.
    /// Med Pump repeats one perk type and raises its value from 0.15 to 0.25, where the other
    /// entries pair two different types. Grav Plate takes its powerup from GravBootsID, the hash
    /// computed below.
    /// </summary>
    public static DefenceTechPartsConfig[] Defence =>
        field ??= [
            Part<DefenceTechPartsConfig>(
                1,
                "Spore Mask",
                "spore-mask",
                PowerupLibraryConsts.fungi,
                Perk.Of(FungiEatingGivesBarrier, 0.1f),
                Perk.Counting(FungiEatingGivesArmour, 2)
            ),
            Part<DefenceTechPartsConfig>(
                2,
                "Pulse Gland",
                "pulse-gland",
                PowerupLibraryConsts.adrenaline,
                Perk.Of(AdrenalineGainMoveAndAttackSpeedWhileRushed, 0.15f, 0.15f),
                Perk.Of(AdrenalineBulletsAndEnemiesSlowWhileRushed, 0.5f, 0.5f, 0.6f, 1.4f)
            ),
            Part<DefenceTechPartsConfig>(
                3,
                "Med Pump",
                "med-pump",
                PowerupLibraryConsts.healPlus,
                Perk.Of(IncreasedHeroHealing, 0.15f),
                Perk.Of(IncreasedHeroHealing, 0.25f)
            ),
            Part<DefenceTechPartsConfig>(
                4,
                "Barrier Cell",
                "barrier-cell",
                PowerupLibraryConsts.forceShield,
                Perk.Of(AddHealthBarrierOnFirstHit, 0.1f),
                new PerkDefinition { perkType = HealOnLoseBarrier, curveVals = [Curve.Constant(0.5f)] }
            ),
            Part<DefenceTechPartsConfig>(
                5,
                "Holo Lens",
                "holo-lens",
                PowerupLibraryConsts.kineticHologram,
                Perk.Of(KineticHologramAbsorbingDamageGainsBarrier, 0.05f),
                Perk.Of(KineticHologramStartWithExtraHologram)
            ),
            Part<DefenceTechPartsConfig>(
                6,
                "Grav Plate",
                "grav-plate",
                GravBootsID,
                Perk.Of(GravBootsGainHealthRegenInAirAndCombat, 0.05f, 1f),
                Perk.Of(GravBootsRepelEnemies)
            ),
            Part<DefenceTechPartsConfig>(
                7,
                "Void Visor",
                "void-visor",
                PowerupLibraryConsts.astroHelmet,
                Perk.Of(AstroHelmetBlackholeHealsPlayers),
                Perk.Of(AstroHelmetBlackholeDamagesEnemies, 0.02f, 0.5f)
            ),
        ];

    // The grav boots have no constant of their own, as no code looks them up.
    private static readonly int GravBootsID = Crc32.Of("Grav Boots");

    /// <summary>Common and uncommon bring nothing; rare brings the first perk, legendary the second.</summary>
    private static T Part<T>(
        int number,
        string name,
        string art,
        int powerup,
        PerkDefinition rare,
        PerkDefinition legendary
    )
        where T : TechPartsConfig, new()
    {
        // Tests for the attack type alone, so whatever else T may be is named as defence. A third
        // kind of tech part would need its own case here, or its first entry would also become
        // techpart_defence_01.
        string kind = typeof(T) == typeof(AttackTechPartsConfig) ? "attack" : "defence";
        // Perk.ByRarity takes its perks by position, from the lowest rarity up: the first perk
        // goes third and the second goes last, with Perk.None holding the places between. Both
        // icon fields ask for the same sprite, so a part keeps its picture at epic and above.
        return new T
        {
            typeID = $"techpart_{kind}_{number:00}",
            name = name,
            icon = Art.Sprite($"ui/techparts#{art}"),
            iconEpicAbove = Art.Sprite($"ui/techparts#{art}"),
            powerupID = powerup,
            equipmentPerkConfig = Perk.ByRarity(Perk.None, Perk.None, rare, Perk.None, Perk.None, legendary),
        };
    }
}
