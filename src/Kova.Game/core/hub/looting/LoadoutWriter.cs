/*
 * Turns the player's saved loadout into the hero, weapon, gear and perks of a run. Write handles
 * the hero, then the weapon, then the equipment and tech parts, and last the analytics figures.
 * Loadout entries are ids of owned items, so each is looked up in the equipment save for its type
 * and then in the catalogue for its config. The context must arrive cleared, because items that
 * cannot be resolved are skipped and the upgrade costs are added to what is there.
 */
namespace com.quorvane.KOVA;

/// <summary>Writes the player's hero, gear and perks into a run's context.</summary>
internal static class LoadoutWriter
{
    public static void Write(SkillLootingContext context, GameManager hub)
    {
        LoadoutSaveData loadout = hub.PlayerHeroSaveData.Loadout;
        PlayerEquipmentSaveData owned = hub.PlayerEquipmentSaveData;
        WriteHero(context, hub);
        // A loadout id the player does not own falls back to the default weapon.
        string weapon = owned.TryGetHeroEquipmentSaveData(loadout.weapon, out var item)
            ? item.equipmentTypeID
            : SkillLootingContext.DefaultWeapon;
        // A type that is unknown or not a weapon leaves the context's weapon as it was.
        if (hub.EquipmentCollectionData.GetEquipmentConfig(weapon) is WeaponConfig config)
            context.weaponConfig = config;
        WriteEquipment(context, hub.EquipmentCollectionData, owned, loadout);
        WriteTechParts(context, hub.EquipmentCollectionData, owned, loadout);

        // Taken by reference, so the assignments reach the context's own field and not a local
        // copy.
        ref var analytics = ref context.playerAnalyticsStats;
        analytics.averageEquipmentLevel = AttachmentUpgradeManager.GetAverageEquipmentLevel(owned, loadout);
        analytics.numberOfEquippedEquipmentInEachRarity = AttachmentUpgradeManager.GetNumberOfEquipmentInEachRarity(
            owned,
            loadout
        );
        analytics.numberOfEquipmentInEachRarity = owned.NumberOfHeroEquipmentInEachRarity;
        analytics.numberOfEquipmentInEachCategory = owned.NumberOfHeroEquipmentInEachCategory;
    }

    private static void WriteHero(SkillLootingContext context, GameManager hub)
    {
        HeroManager heroes = hub.HeroManager;
        heroes.CollectionData.TryGetHeroDefinition(hub.PlayerProfile.currentHeroTypeID, out context.heroDef!);
        // Without a save for the current hero, only the definition is written; stats, level, stars
        // and perks keep their cleared values.
        if (!heroes.TryGetCurrentHeroSaveData(out HeroSaveData? hero))
            return;
        context.playerMetaStats = hub.GetPlayerMetaStats(hero);
        // The saved level counts from zero: a stored 0 becomes level 1.
        context.heroLevel = hero.HeroLevel + 1;
        context.heroStarRating = hero.StarRating;
        if (!heroes.IsHeroSelectUnlocked)
            return;
        foreach (
            PerkDefinition perk in PerkEnumerators.ActiveHeroPerks(heroes.CollectionData, hub.PlayerHeroSaveData, hero)
        )
            context.AddPerk(perk);
    }

    private static void WriteEquipment(
        SkillLootingContext context,
        EquipmentCollectionData catalogue,
        PlayerEquipmentSaveData owned,
        LoadoutSaveData loadout
    )
    {
        foreach (string id in loadout.EquipmentEnumerator())
        {
            // Items that are not owned, or whose config has no perks, are neither equipped nor
            // counted in the upgrade costs.
            if (
                !owned.TryGetHeroEquipmentSaveData(id, out var item)
                || catalogue.GetEquipmentConfig(item.equipmentTypeID) is not { equipmentPerkConfig: not null } config
            )
                continue;
            context.Equip(config, item.EquipmentRarity, item.Level);
            AddEquipmentLevel(ref context.playerAnalyticsStats, catalogue, item.Level);
        }
    }

    private static void WriteTechParts(
        SkillLootingContext context,
        EquipmentCollectionData catalogue,
        PlayerEquipmentSaveData owned,
        LoadoutSaveData loadout
    )
    {
        // Tech parts follow the same rule but are equipped by rarity alone, with no level and no
        // cost for the analytics.
        foreach (string id in loadout.TechPartsEnumerator())
        {
            if (
                owned.TryGetTechPartsSaveData(id, out var part)
                && catalogue.GetTechPartsConfig(part.equipmentTypeID) is { equipmentPerkConfig: not null } config
            )
                context.Equip(config, part.EquipmentRarity);
        }
    }

    private static void AddEquipmentLevel(
        ref SkillLootingContext.PlayerAnalyticsStats analytics,
        EquipmentCollectionData catalogue,
        int level
    )
    {
        // Adds up over the equipped items: one worth 300 cash and 5 blueprints and another worth
        // 700 and 12 give 1000 and 17.
        var (cash, blueprints) = catalogue.GetHeroEquipmentUpgradePriceAccumulated(level);
        analytics.cashForEquippedEquipment += cash;
        analytics.tokenForEquippedEquipment += blueprints;
    }
}
