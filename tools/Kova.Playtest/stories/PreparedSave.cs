namespace Kova.Playtest;

/// <summary>A save to start a story from: past the privacy popup and the first game, with the first real car.</summary>
internal sealed class PreparedSave
{
    private PreparedSave()
    {
        State.UserSettingsSaveData.hasAcceptedPrivacyPolicy = true;
        State.TutorialData.firstGameFinished = State.TutorialData.lootingRoomComplete = true;
        State.TutorialData.drivingIntroComplete = State.TutorialData.scrapMetalComplete = true;
        State.TutorialData.scrapMetalReminderShown = true;
        State.MetaSaveData.initialDrivingSequenceFinished = true;
        Taught(State.TutorialData);
        var meta = State.MetaSaveData;
        meta.starPassUnlockShown = meta.eliteStarPassUnlockShown = meta.heatModeUnlockShown = true;
        meta.monthlyCardUnlockShown = meta.dailyChallengeUnlockShown = true;
        Car(0).Car(1).Stage(1);
    }

    /// <summary>
    /// Past the menu's tutorial blocks and the features' announcements, which a story about them clears again. The
    /// features that the menu announces on arrival are no news either.
    /// </summary>
    public static void Taught(TutorialData tutorial)
    {
        tutorial.garageComplete = tutorial.skillTreeComplete = tutorial.freeGiftComplete = true;
        tutorial.dailySpecialsComplete =
            tutorial.seenTechPartsIntroductionPopup =
            tutorial.seenTechPartsUnlocked =
                true;
        tutorial.techPartsKeyFTUEComplete = tutorial.techPartsItemFTUEComplete = tutorial.sGradeWishlistComplete = true;
        tutorial.heroFTUEPart1Complete = tutorial.heroFTUEPart2Complete = tutorial.heroFTUEPart3Complete = true;
        tutorial.firstGachaComplete = tutorial.equipMergeComplete = tutorial.heroLoadoutComplete = true;
    }

    /// <summary>For whatever the verbs below don't cover.</summary>
    public PlayerPersistentState State { get; } = PlayerPersistentState.Load(EquipmentCatalogue.Collection);

    public static void Write(Action<PreparedSave>? change)
    {
        var save = new PreparedSave();
        change?.Invoke(save);
        save.State.PlayerLevelSaveData.latestUnlockedLevelID = ""; // its stages are no news
        save.State.Save(SavingSlot.All);
    }

    /// <summary>Owns a car and its road, and selects it.</summary>
    public PreparedSave Car(int index, params (CarUpgradeType Part, int Level)[] upgrades)
    {
        string id = Ids.Car(index);
        if (!State.PlayerCarSaveData.OwnsCar(id))
            State.PlayerCarSaveData.RewardVehicle(id, CarCatalogue.Garage.GetNumberOfCarPieceNeededToUnlock(index));
        foreach (var (part, level) in upgrades)
            State.PlayerCarSaveData.GetCarSaveData(id)!.SetUpgradeLevel(part, level);
        State.PlayerLevelSaveData.UnlockDrivingLevel(Ids.DrivingLevel(index), index);
        State.PlayerProfile.currentCarSaveID = id;
        State.PlayerProfile.currentDrivingLevelID = Ids.DrivingLevel(index);
        return this;
    }

    private const int HeroesOpenAfterStage = 6;

    /// <summary>Has beaten every stage before this one, and selects it.</summary>
    public PreparedSave Stage(int number)
    {
        for (int reached = 1; reached <= number; reached++)
            State.PlayerLevelSaveData.UnlockLootingLevel(Ids.Stage(reached), reached - 1);
        for (int beaten = 1; beaten < number; beaten++)
            State
                .PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(beaten))!
                .OnRoomCleared(LevelUtils.ROOMS_PER_NORMAL_STAGE - 1);
        State.PlayerProfile.SetCurrentLootingLevelID(LootingGameMode.Standard, Ids.Stage(number));
        // A player this far on met the minigun pack long ago: its offer has run out, and its popup is no news.
        if (
            number > 2
            && !State.EquipmentOffersSaveData.TryGetOfferState(EquipmentPackManager.MinigunStarterPack, out _)
        )
            State.EquipmentOffersSaveData.OfferStates.Add(
                new()
                {
                    offerId = EquipmentPackManager.MinigunStarterPack,
                    bundleName = EquipmentPackManager.MinigunStarterPack,
                    popupShown = true,
                    reminderPopupShown = true,
                }
            );
        // The boss of the stage that opens heroes pays the first hero food, which their introduction waits for.
        if (number > HeroesOpenAfterStage)
            State.TutorialData.receivedFirstHeroFood = true;
        return this;
    }

    /// <summary>Raises the current hero and its weapon. Levels count from 0.</summary>
    public PreparedSave Hero(int level, int weaponLevel = 0)
    {
        Train(State, level, weaponLevel);
        return this;
    }

    /// <summary>Raises the current hero and its weapon of any save.</summary>
    public static void Train(PlayerPersistentState state, int level, int weaponLevel)
    {
        state.PlayerHeroSaveData.TryGetHeroSaveData(state.PlayerProfile.currentHeroTypeID, out var hero);
        (hero!.HeroLevel, WornWeapon(state).Level) = (level, weaponLevel);
    }

    private static EquipmentSaveData WornWeapon(PlayerPersistentState state)
    {
        state.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(
            state.PlayerHeroSaveData.Loadout.weapon,
            out var weapon
        );
        return weapon!;
    }

    /// <summary>
    /// Every slot filled with an item of this rarity at the rarity's top level: the worn item raised, or else the
    /// slot's first plain item given and worn.
    /// </summary>
    public PreparedSave Loadout(EquipmentRarity rarity)
    {
        var owned = State.PlayerEquipmentSaveData;
        var loadout = State.PlayerHeroSaveData.Loadout;
        foreach (var slot in EquipmentCollectionData.EQUIPMENT_TYPE_ORDER)
        {
            int level = EquipmentCollectionData.GetEquipmentMaxLevel(slot, rarity);
            if (!owned.TryGetHeroEquipmentSaveData(loadout.GetEquipped(slot), out var item))
            {
                string kind = EquipmentCatalogue.Collection.GetConfigs(slot, EquipmentRank.Normal)[0].typeID;
                item = owned.RewardItem(null, kind, slot, level, rarity);
                loadout.SetEquipped(slot, item.guid);
            }
            (item.EquipmentRarity, item.Level) = (rarity, level);
        }
        return this;
    }

    /// <summary>
    /// A part of this rarity in every tech parts slot, no two of one kind: the fitted part raised, or else the row's
    /// next kind given and fitted.
    /// </summary>
    public PreparedSave TechParts(EquipmentRarity rarity)
    {
        var owned = State.PlayerEquipmentSaveData;
        var loadout = State.PlayerHeroSaveData.Loadout;
        foreach (var row in (TechPartsType[])[TechPartsType.Attack, TechPartsType.Defence])
        {
            var kinds = EquipmentCatalogue.Collection.TechPartConfigs.Where(part => part.TechPartsType == row);
            foreach (var (index, kind) in kinds.Take((int)TechPartsSlotIndex.Total).Index())
            {
                var slot = (TechPartsSlotIndex)index;
                if (!owned.TryGetTechPartsSaveData(loadout.GetEquipped(row, slot), out var part))
                {
                    part = owned.RewardTechPart(null, kind.typeID, rarity)!;
                    loadout.SetEquipped(row, slot, part.guid);
                }
                part.EquipmentRarity = rarity;
            }
        }
        State.TutorialData.receivedFirstTechPart = true;
        return this;
    }

    /// <summary>The current hero's stars, which his posters paid for.</summary>
    public PreparedSave Stars(int stars)
    {
        State.PlayerHeroSaveData.TryGetHeroSaveData(State.PlayerProfile.currentHeroTypeID, out var hero);
        hero!.StarRating = stars;
        return this;
    }

    /// <summary>The skill tree's basic tier bought whole, with the mission star level that its last row asks for.</summary>
    public PreparedSave SkillTree()
    {
        int level = SkillTreeBasicTier.CountEntities;
        State.MetaSaveData.skillTreeBasicTierLevel = level;
        // A row names the star level as shown, which counts from 1.
        int starLevel = SkillTreeBasicTier.GetEntity(level - 1).Requirement - 1;
        var missions = State.MissionSaveData;
        if (missions.lastStarReward < starLevel)
        {
            missions.lastStarReward = starLevel;
            missions.missionStars = Math.Max(
                missions.missionStars,
                MissionRewardConfig.GetEntity(starLevel).StarsRequired
            );
        }
        return this;
    }

    /// <summary>Past the hero page's introductions, with the tech parts' button shown.</summary>
    public PreparedSave TechPartsOpen()
    {
        Stage(7).Hero(level: 3);
        State.TutorialData.heroLoadoutComplete = State.TutorialData.receivedFirstHeroFood = true;
        State.TutorialData.receivedFirstTechPart = true;
        return this;
    }

    public PreparedSave Money(int cash, int gold = 0)
    {
        State.Cash.AddCash(new CashReward { debug = cash }, rewardImmediately: true);
        State.Gold.AddGold(new GoldReward { debug = gold }, rewardImmediately: true);
        return this;
    }
}
