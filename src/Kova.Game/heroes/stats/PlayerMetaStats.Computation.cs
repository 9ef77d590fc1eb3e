/*
 * Computes the strength a hero takes into a run, without keeping any state. GetPlayerMetaStats
 * turns hero level, hero perks and skill tree levels into plain numbers and hands them to
 * GetPlayerMetaStatsEquipment. That method reads gear and tech part values, gets their combined
 * perk scales from PerkScalesOf, and fills the record. Totals are rounded up once, at the end,
 * while the shares stay unrounded floats.
 */
using static com.quorvane.KOVA.AttachmentUpgradeManager;
using static com.quorvane.KOVA.PerkUtils;

namespace com.quorvane.KOVA;

public partial record struct PlayerMetaStats
{
    /// <summary>Until hero select opens, every hero has the stats of level 0 and no perks.</summary>
    public static PlayerMetaStats GetPlayerMetaStats(
        EquipmentCollectionData equipment,
        HeroCollectionData heroes,
        PlayerEquipmentSaveData ownedEquipment,
        PlayerHeroSaveData ownedHeroes,
        HeroSaveData hero,
        bool isHeroSelectUnlocked,
        int basicTierLevel,
        int premiumTierLevel
    )
    {
        // An unknown hero type keeps 0 and 0, so gear, tech parts and skill tree still count.
        var (baseAttack, baseHealth) = (0, 0);
        // A HeroLevel of 0 asks for the stats of level 1, because 0 is what a locked hero select
        // asks for.
        if (heroes.TryGetHeroDefinition(hero.heroTypeID, out _))
            HeroManager.GetStats(isHeroSelectUnlocked ? hero.HeroLevel + 1 : 0, out baseAttack, out baseHealth);
        var skillTree = SkillTreeSystem.GetSkillTreeBonusStats(basicTierLevel, premiumTierLevel);

        // Perk scales are summed from zero and get their 1 in the call below, so perks of 0.1 and
        // 0.2 give a scale of 1.3, not 1.32.
        var perks = AccumulatedStats.zero;
        foreach (var perk in isHeroSelectUnlocked ? PerkEnumerators.ActiveHeroPerks(heroes, ownedHeroes, hero) : [])
            perks.Add(perk);

        return GetPlayerMetaStatsEquipment(
            equipment,
            ownedEquipment,
            ownedHeroes.Loadout,
            skillTree,
            baseAttack,
            baseHealth,
            1f + perks.attackScale,
            1f + perks.healthScale,
            perks.bonusAttack,
            perks.bonusHealth
        );
    }

    // The order of the terms decides how the floats round, and so now and then the ceiling.
    public static PlayerMetaStats GetPlayerMetaStatsEquipment(
        EquipmentCollectionData equipment,
        PlayerEquipmentSaveData owned,
        LoadoutSaveData loadout,
        in SkillTreeStats skillTree,
        int heroBaseAttack,
        int heroBaseHealth,
        float heroAttackScale,
        float heroHealthScale,
        int bonusAttack,
        int bonusHealth
    )
    {
        var scales = PerkScalesOf(equipment, owned, loadout);
        // The weapon's rate multiplies hero, perk bonus, skill tree and tech part attack, but not
        // gear attack.
        float rate = GetWeaponAttackRateCoeff(equipment, owned, loadout.weapon);
        float gearAttack = GetEquipmentAttackValue(equipment, owned, loadout) * scales.attackScale;
        float gearHealth = GetEquipmentHealthValue(equipment, owned, loadout) * scales.healthScale;
        // Attack is kept without its tech part scale, which is applied in baseAttack and again in
        // techPartsAttack; health takes its scale at once, so it must not be scaled again further
        // down.
        float techAttack = GetTechPartsAttackValue(equipment, owned, loadout);
        float techHealth = GetTechPartsHealthValue(equipment, owned, loadout) * scales.techPartsHealthScale;
        // The bracketed terms are integers and are added exactly before the float joins them.
        float baseAttack = techAttack * scales.techPartsAttackScale + (heroBaseAttack + bonusAttack + skillTree.attack);
        // Goes into metaAttackAnalytic, which also leaves out the weapon's rate.
        float comparableGearAttack = GetEquipmentAttackValueAnalytics(equipment, owned, loadout);

        // With gearAttack 100, rate 0.5, baseAttack 41 and hero scale 1.1, metaAttack is (100 +
        // 20.5) * 1.1 = 132.55, so 133. The attack shares fall short of that unrounded total by
        // rate * skillTree.attack * heroAttackScale.
        return new PlayerMetaStats
        {
            metaHealth = Maths.CeilToInt(
                (techHealth + (gearHealth + skillTree.health + bonusHealth + heroBaseHealth)) * heroHealthScale
            ),
            metaAttack = Maths.CeilToInt((gearAttack + rate * baseAttack) * heroAttackScale),
            heroAttack = rate * (heroBaseAttack + bonusAttack) * heroAttackScale,
            heroHealth = (heroBaseHealth + bonusHealth) * heroHealthScale,
            techPartsAttack = rate * techAttack * scales.techPartsAttackScale * heroAttackScale,
            techPartsHealth = techHealth * heroHealthScale,
            equipmentAttack = gearAttack * heroAttackScale,
            equipmentHealth = gearHealth * heroHealthScale,
            metaHealthScale = scales.healthScale,
            metaAttackScale = scales.attackScale,
            accumulatedCashScale = scales.cashScale,
            weaponAttackRateCoeff = rate,
            heroAttackScale = heroAttackScale,
            heroHealthScale = heroHealthScale,
            skillTreeStats = skillTree,
            metaAttackAnalytic = Maths.CeilToInt(
                (baseAttack + scales.attackScale * comparableGearAttack) * heroAttackScale
            ),
        };
    }

    /// <summary>Perks add up within an item and multiply between items. Only tech parts can strengthen tech parts.</summary>
    private static AccumulatedStats PerkScalesOf(
        EquipmentCollectionData equipment,
        PlayerEquipmentSaveData owned,
        LoadoutSaveData loadout
    )
    {
        var product = AccumulatedStats.one;
        foreach (var item in Equipped(owned, loadout))
            Include(item);
        // A part's attack and health scales go into the product for gear, while its tech part
        // scales act on the summed value of all the equipped parts, not just its own.
        foreach (string id in loadout.TechPartsEnumerator())
        {
            // An id with no saved part is skipped and leaves the product as it was.
            if (!owned.TryGetTechPartsSaveData(id, out var part))
                continue;
            var perks = Include(part);
            product.techPartsAttackScale *= perks.techPartsAttackScale;
            product.techPartsHealthScale *= perks.techPartsHealthScale;
        }
        return product;

        // Multiplies the item's scales into the captured product and returns them, so that the
        // loop over tech parts can use the two scales left out here. Items at 1.3 and 1.1 make
        // 1.43.
        AccumulatedStats Include(EquipmentSaveData item)
        {
            // Starting from one keeps an item without a perk config neutral: the error is logged
            // and the product does not change.
            var perks = AccumulatedStats.one;
            if (equipment.GetConfig(item.equipmentTypeID)?.PerkConfig is { } config)
                GetAccumulatedStats(ref perks, config, (int)item.EquipmentRarity);
            else
                Log.Error($"{nameof(BaseEquipmentConfig.equipmentPerkConfig)} null for {item.equipmentTypeID}");
            product.attackScale *= perks.attackScale;
            product.healthScale *= perks.healthScale;
            product.cashScale *= perks.cashScale;
            return perks;
        }
    }
}
