/*
 * Looks up ids in the loaded catalogues and reports those that neither exist nor are awaited.
 * Check runs three passes over one instance: the ids of a new save, the table columns, and the
 * definitions of levels and first crates. Each pass pairs an id with a predicate that knows the
 * right catalogue and ends in Require, where null counts as naming nothing. The passes share one
 * Allowance, which is disposed after the last of them.
 */
namespace Kova.Playtest;

/// <summary>Every id that a table, a definition or a new save names exists. The game skips most unknown ids in silence.</summary>
internal sealed class ReferenceLint(Findings findings, Allowance awaited)
{
    private static SceneCollection Levels => GameConfig.Collection.SceneCollection;
    private static EquipmentCollectionData Equipment => GameConfig.Collection.EquipmentCollectionData;

    [Lint("references")]
    private static void Check(Findings findings)
    {
        // Must outlive all three passes, since Require asks it about the ids that a catalogue
        // lacks; the using disposes it when Check ends.
        using var awaited = new Allowance(findings, Awaited.Ids);
        var lint = new ReferenceLint(findings, awaited);
        lint.CheckNewSave();
        lint.CheckTables();
        lint.CheckDefinitions();
    }

    private static bool IsStage(string id) => Levels.LootingLevelConfigs.Exists(level => level.id == id);

    private static bool IsDrivingLevel(string id) => Levels.DrivingLevelConfigs.Exists(level => level.id == id);

    private static bool IsCar(string id) =>
        GameConfig.Collection.GarageData.GarageCarConfigs.Any(car => car.typeID == id);

    private static bool IsHero(string id) => HeroCatalogue.Collection.TryGetHeroDefinition(id, out _);

    /// <summary>
    /// An id of any other category fails here, while IsItemOrTechPart accepts whatever has a
    /// config.
    /// </summary>
    private static bool IsItem(string id) => Equipment.GetEquipmentCategory(id) == EquipmentCategory.HeroEquipment;

    private static bool IsItemOrTechPart(string id) => Equipment.GetConfig(id) is not null;

    /// <summary>
    /// The level, the driving level and the car must be the first of their lists, not merely exist:
    /// a car that moved to second place fails. The hero need only exist, and the weapon's config
    /// must be a WeaponConfig.
    /// </summary>
    private void CheckNewSave()
    {
        const string Owner = "A new save";
        Require(Owner, "Looting_01", id => Levels.GetLevelConfigAt(0)?.id == id);
        Require(Owner, "Driving_FTUE", id => Levels.DrivingLevelConfigs.FirstOrDefault()?.id == id);
        Require(Owner, "car_00", id => GameConfig.Collection.GarageData.GetCarIndex(id) == 0);
        Require(Owner, "hero_001", IsHero);
        Require(Owner, "weapon_02", id => Equipment.GetEquipmentConfig(id) is WeaponConfig);
    }

    private void CheckTables()
    {
        Column<LevelConfig>(row => row.name, IsStage);
        Column<Database.DrivingLevelConfig>(row => row.name, IsDrivingLevel);
        Column<DrivingRewardConfig>(row => row.LevelID, IsDrivingLevel);
        Column<Database.CarUpgrade>(row => row.CarID, IsCar);

        Column<HeroUpgrade>(row => row.HeroId, IsHero);
        // A poster id counts only when the row gives posters: with HeroPosters at 0 the selector
        // returns null, and whatever the id column holds is ignored. The next three tables follow
        // the same rule.
        Column<DrivingRewardConfig>(row => row.HeroPosters > 0 ? row.HeroPosterType : null, IsHero);
        Column<MilestoneCrates>(row => row.HeroPosterCount > 0 ? row.HeroPosterID : null, IsHero);
        Column<MissionCrateConfig>(row => row.HeroPosterCount > 0 ? row.HeroPosterID : null, IsHero);
        Column<StageBundle>(row => row.HeroPoster > 0 ? row.HeroPosterID : null, IsHero);
        Column<MerchantExchangePrizes>(
            row => row.RewardType == RewardItemDefinition.RewardType.HeroPosters ? row.HeroPosterType : null,
            IsHero
        );

        Column<Database.EquipmentConfig>(row => row.TypeID, IsItem);
        Column<EquipmentBundle>(row => row.EquipmentID, IsItem);
        // A rarity of TotalRarityLevel is treated as a row without equipment, so its id is not
        // looked up.
        Column<MilestoneCrates>(
            row => row.EquipmentRarity != EquipmentRarity.TotalRarityLevel ? row.EquipmentID : null,
            IsItem
        );
        Column<MerchantExchangePrizes>(
            row =>
                row.RewardType is RewardItemDefinition.RewardType.Equipment or RewardItemDefinition.RewardType.TechPart
                    ? row.EquipmentName
                    : null,
            IsItemOrTechPart
        );
    }

    private void CheckDefinitions()
    {
        foreach (var level in Levels.LootingLevelConfigs)
        {
            var rewards = level.rewardData;
            string?[] cars =
            [
                rewards.forceUnlockCarID,
                rewards.tutorialCarPiece?.carID,
                .. rewards.carPieces.Select(piece => piece.carID),
            ];
            // Empty ids are dropped here because Require lets only null through unchecked; a null
            // car passes this filter and is accepted there.
            foreach (string? car in cars.Where(id => id != ""))
                Require(level.id, car, IsCar);
            foreach (var posters in rewards.endOfLevelHeroPoster.Where(posters => posters.IsValid))
                Require(level.id, posters.heroTypeID, IsHero);
        }
        foreach (string item in Equipment.FtueEquipmentItems.SelectMany(crate => crate.availableEquipment))
            Require("A first crate", item, IsItem);
    }

    /// <summary>A row whose id comes back null names nothing.</summary>
    private void Column<T>(Func<T, string?> idOf, Predicate<string> exists)
        where T : TableRow, new() =>
        TableLookups.ForEachEntity<T>(row => Require($"{typeof(T).Name} row \"{row.name}\"", idOf(row), exists));

    /// <summary>
    /// The order matters: the allowance is asked only about ids that the catalogue lacks, so an
    /// awaited id that already exists does not reach it.
    /// </summary>
    private void Require(string owner, string? id, Predicate<string> exists) =>
        findings.Require(
            id is null || exists(id) || awaited.Covers(id),
            $"{owner} names \"{id}\", which is not in its catalogue"
        );
}
