/*
 * Sends the analytics events for progress with cars, heroes, equipment and the skill tree. Callers
 * report a change with a record, an item or plain values, and the methods add totals read from the
 * save data at that moment. BeginHero and AddItem hold the fields that several events share: the
 * first opens the event, while the second only adds to one already open. Because totals and some
 * levels are read live, most methods expect the change to be in the save already, but a replaced
 * tech part must still be there.
 */
namespace com.quorvane.KOVA;

// Cars, heroes, equipment and the skill tree.
public sealed partial class Analytics
{
    /// <summary>"UpgradeCar", after every car upgrade.</summary>
    public void OnUpgradeCar(CarUpgradeManager.UpgradeStats upgrade)
    {
        var cars = Hub.PlayerCarSaveData;
        // The upgrade record is not asked for its car, so call this while the upgraded car is
        // still the current one. Name, tokens and level below all follow this ID.
        string carTypeID = CurrentCarName;
        Begin();
        // Sums the levels of all saved cars, unlike TotalCarUpgrade below, which holds this car's
        // level only: cars at 4 and 7 give 11 here.
        Add("AllCarUpgrades", GetCarTotalUpgrade());
        Add("CarLevel", upgrade.carLevel);
        Add("CarName", carTypeID);
        Add("Component", upgrade.component.ToString());
        Add("CarTokenMission", Hub.PlayerTokenSaveData.CarTokenAcquiredByMissionSystem);
        // Without a token entry for this car the field is left out, which differs from a total of
        // 0.
        if (Hub.PlayerTokenSaveData.TryGetCarTokenSaveData(carTypeID, out var tokens))
            Add("CarTokenTotal", tokens.TokenEarned);
        Add("ScrapUsed", upgrade.scrapUsed);
        Add("ScrapBalance", upgrade.scrapBalance);
        // A car without save data counts as level 0.
        Add("TotalCarUpgrade", cars.GetCarSaveData(carTypeID)?.Level ?? 0);
        Send("UpgradeCar", ProgressStats | Stats.TotalPurchases);
    }

    /// <summary>"UnlockCar", when the car unlock popup shows.</summary>
    public void TrackUnlockCar(string carTypeID)
    {
        Begin();
        Add("CarName", carTypeID);
        Send("UnlockCar", ProgressStats | Stats.DaysSinceInstall | Stats.TotalLootingTime);
    }

    /// <summary>"HeroUnlock".</summary>
    public void OnHeroUnlocked(HeroSelect.HeroUnlockStats unlock)
    {
        // BeginHero opens the event, so a further Begin must not follow it.
        BeginHero(unlock.heroDefinition);
        Add("HeroStarRating", unlock.heroStarRating);
        Add("HeroLevel", unlock.heroLevel);
        Add("PosterName", GetPosterName(unlock.heroDefinition));
        Add("PostersSpent", unlock.postersSpent);
        Send("HeroUnlock", ProgressStats);
    }

    /// <summary>"HeroUpgradeStar".</summary>
    public void OnHeroUpgradeStars(HeroSelect.HeroUpgradeStarStats upgrade)
    {
        BeginHero(upgrade.heroDefinition);
        Add("HeroLevel", upgrade.heroLevel);
        // Both ratings come from the passed record and not from the save, so they are right
        // whether or not the save has changed yet.
        Add("HeroStarBefore", upgrade.starRatingPrevious);
        Add("HeroStarAfter", upgrade.starRatingNew);
        Add("PosterName", GetPosterName(upgrade.heroDefinition));
        Add("PostersSpent", upgrade.postersSpent);
        Send("HeroUpgradeStar", ProgressStats);
    }

    /// <summary>"HeroUpgradeLevel".</summary>
    public void OnHeroUpgradeLevel(HeroSelect.HeroUpgradeLevelStats upgrade)
    {
        BeginHero(upgrade.heroDefinition);
        Add("HeroStarRating", upgrade.heroStarRating);
        Add("HeroLevelBefore", upgrade.heroLevelPrevious);
        Add("HeroLevelAfter", upgrade.heroLevelNew);
        Add("FoodSpent", upgrade.foodSpent);
        Add("CashSpent", upgrade.cashSpent);
        Send("HeroUpgradeLevel", ProgressStats);
    }

    /// <summary>"EquipmentUpgrade", with the price paid and the item's new level.</summary>
    public void TrackEquipmentUpgrade(EquipmentSaveData item, EquipmentCollectionData.Price price)
    {
        Begin();
        Add("CashSpent", price.cash);
        Add("BlueprintsSpent", price.blueprints);
        // The level is read from the item now, so the upgrade must be applied before this call for
        // the new level to be sent.
        AddItem(item, item.Level);
        Add("TotalEquipmentUpgrade", Hub.PlayerEquipmentSaveData.TotalHeroEquipmentUpgradeLevel);
        Send("EquipmentUpgrade", BalanceStats | Stats.TotalPurchases | Stats.TotalRuns);
    }

    /// <summary>"TechPartsMerge" or "EquipmentMerge", for the item that a merge made.</summary>
    public void TrackMerge(EquipmentSaveData newItem)
    {
        var owned = Hub.PlayerEquipmentSaveData;
        Begin();
        // One test decides both the fields and the event's name below, which keeps them in step. A
        // tech part is sent without a level and with its own merge total; other items go through
        // AddItem.
        bool techPart = newItem.EquipmentCategory == EquipmentCategory.TechParts;
        if (techPart)
        {
            Add("TechPartName", newItem.equipmentTypeID);
            Add("TechPartRarity", newItem.EquipmentRarity.ToString());
            Add("TotalTechPartMerges", owned.TotalNumberOfTechPartMerges);
        }
        else
        {
            AddItem(newItem, newItem.Level);
            Add("TotalEquipmentMerges", owned.TotalNumberOfEquipmentMerge);
        }
        Send(
            techPart ? "TechPartsMerge" : "EquipmentMerge",
            ProgressStats | Stats.TotalPurchases | Stats.TotalTechPartsGachaPlays
        );
    }

    /// <summary>"TechPartsReplace", when one owned tech part takes another's place.</summary>
    public void TrackTechPartReplaced(string? oldGuid, string? newGuid)
    {
        var owned = Hub.PlayerEquipmentSaveData;
        // Both parts must be found in the save, so call this before the old one is removed. A GUID
        // that is not found, on either side, means that no event is begun.
        if (
            !owned.TryGetTechPartsSaveData(oldGuid, out var oldPart)
            || !owned.TryGetTechPartsSaveData(newGuid, out var newPart)
        )
            return;
        Begin();
        Add("TechPartNameOld", oldPart.equipmentTypeID);
        Add("TechPartNameNew", newPart.equipmentTypeID);
        Add("EquipmentRarityOld", oldPart.EquipmentRarity.ToString());
        Add("EquipmentRarityNew", newPart.EquipmentRarity.ToString());
        Send("TechPartsReplace", ProgressStats);
    }

    /// <summary>"SalvageEquipment", with the level that the item had before.</summary>
    public void TrackSalvageEquipment(EquipmentSaveData item, int level)
    {
        Begin();
        // The level is passed apart from the item, so the event can give the earlier level even if
        // salvaging has already changed item.Level.
        AddItem(item, level);
        Add("TotalEquipmentMerges", Hub.PlayerEquipmentSaveData.TotalNumberOfEquipmentMerge);
        Send(
            "SalvageEquipment",
            Stats.CurrentMaxStage | Stats.TotalEquipmentGachaPlays | Stats.TotalPurchases | Stats.TotalRuns
        );
    }

    /// <summary>"SkillTreeUpgraded", with the balances and hero stats from before the upgrade.</summary>
    public void TrackSkillTreeUpgraded(
        bool isPremiumTier,
        SkillTreeSkillType skillType,
        float valueIncrement,
        int cost,
        int cashBefore,
        int goldBefore,
        int tokensBefore,
        int playerAttack,
        int playerHealth
    )
    {
        Begin();
        // The stats go in first here, not through Send as in the other methods, so that the
        // caller's balances from before the upgrade are written after them. Keep this order.
        AddStats(ProgressStats);
        Add("SkillType", skillType.ToString());
        Add("CashSpent", cost);
        Add("SkillIncreased", valueIncrement);
        Add("Tier", isPremiumTier ? "Premium" : "Regular");
        Add("CashBalance", cashBefore);
        Add("GoldBalance", goldBefore);
        Add("TokenBalance", tokensBefore);
        Add("PlayerAttack", playerAttack);
        Add("PlayerHealth", playerHealth);
        Send("SkillTreeUpgraded");
    }

    /// <summary>The upgrades of every car the player has.</summary>
    public int GetCarTotalUpgrade() => Hub.PlayerCarSaveData.CarSaveData.Sum(car => car.Level);

    /// <summary>The name of a hero's posters, as the reward summary counts them.</summary>
    public static string GetPosterName(HeroDefinition hero) =>
        string.Format("{0}_posters", hero.gameplayHeroID.ToString().ToLowerInvariant());

    /// <summary>
    /// Opens the event with the fields that the hero events share. Callers add their own fields
    /// afterwards and must call Send.
    /// </summary>
    private void BeginHero(HeroDefinition hero)
    {
        Begin();
        Add("HeroName", hero.gameplayHeroID.ToString());
        Add("HeroType", hero.typeID);
    }

    /// <summary>
    /// Needs an event already begun and does not send it. Upgrade and merge pass the item's current
    /// level, salvage an earlier one, so do not read item.Level here instead.
    /// </summary>
    private void AddItem(EquipmentSaveData item, int level)
    {
        // Holds the item's EquipmentType, which is not the EquipmentCategory property that
        // TrackMerge tests.
        Add("EquipmentCategory", item.EquipmentType.ToString());
        Add("EquipmentName", item.equipmentTypeID);
        Add("EquipmentRarity", item.EquipmentRarity.ToString());
        Add("EquipmentLevel", level);
    }
}
