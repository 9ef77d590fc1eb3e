/*
 * Checks the stage, driving-level, car, hero and equipment catalogues against one another and
 * against the database tables, and reports mismatches to the Findings it is given. Check tests a
 * list as a whole, for unique ids or matching order, then goes through its entries and looks up
 * their rows. Position carries meaning, so stages, driving levels and cars are passed on with
 * their index. A failed check does not end the pass, so one run can report several problems.
 */
namespace Kova.Playtest;

/// <summary>The catalogues are in order, and each definition has the table rows that the game looks up for it.</summary>
internal static class CatalogueLint
{
    private static SceneCollection Levels => GameConfig.Collection.SceneCollection;
    private static GarageData Garage => GameConfig.Collection.GarageData;

    [Lint("catalogues")]
    private static void Check(Findings findings)
    {
        findings.RequireUnique(Levels.LootingLevelConfigs.Select(level => level.id), "Stages");
        foreach (var (index, level) in Levels.LootingLevelConfigs.Index())
            CheckStage(findings, level, index);

        findings.RequireUnique(Garage.GarageCarConfigs.Select(car => car.typeID), "Cars");
        // The ids are compared pair by pair, so a missing level, an extra one or two that are
        // swapped all fail: cars a, b, c against levels a, c, b is a problem.
        findings.Require(
            Levels
                .DrivingLevelConfigs.Select(level => level.carID)
                .SequenceEqual(Garage.GarageCarConfigs.Select(car => car.typeID)),
            "The driving levels must follow the garage, car for car"
        );
        foreach (var (index, level) in Levels.DrivingLevelConfigs.Index())
            CheckDrivingLevel(findings, level, index);
        // One allowance spans the whole loop, so it is disposed only after the last car has been
        // checked.
        using (var unbuilt = new Allowance(findings, Awaited.Cars))
        {
            foreach (var (index, car) in Garage.GarageCarConfigs.Index())
                CheckCar(findings, car, index, unbuilt);
        }

        findings.RequireUnique(HeroCatalogue.Collection.HeroDefinitions.Select(hero => hero.typeID), "Heroes");
        foreach (var hero in HeroCatalogue.Collection.HeroDefinitions)
            CheckHero(findings, hero);
        CheckEquipment(findings, GameConfig.Collection.EquipmentCollectionData);
    }

    private static void CheckStage(Findings findings, LootingLevelConfig level, int index)
    {
        // The catalogue counts from 0 and the tables from 1: the entry at index 0 is looked up as
        // stage 1.
        int stage = index + 1;
        findings.Require(level.stageData.levelIndex == index, $"{level.id}: its stage index is not its position");
        findings.RequireRowsNamed<LevelConfig>(level.id);
        // Entries past the stage count need only their index and their LevelConfig row, so this
        // return must stay below those two checks.
        if (stage > Ids.StageCount)
            return;

        findings.Require(level.bundleID != SceneCollection.NoBundle, $"{level.id}: its theme has no bundle");
        var crates = MilestoneCrates.FindEntities(row => row.LevelIndex == stage);
        findings.RequireEach(
            crates.Select(row => row.MilestoneIndex),
            1,
            3,
            $"MilestoneCrates: the milestones of {level.id}"
        );
        var heats = HeatModeConfig.FindEntities(row => row.Stage == stage);
        findings.RequireEach(
            heats.Select(row => row.Difficulty),
            1,
            3,
            $"HeatModeConfig: the difficulties of {level.id}"
        );
        // A room may have several spawn rows, hence the Distinct below. With totalRooms 5, rooms 1
        // to 4 must each occur; a row for room 5 is filtered out here, while one for room 0 is
        // kept and fails the check.
        var rooms = EnemySpawnConfig
            .FindEntities(row => row.Stage == stage && row.Room < level.metadata.totalRooms)
            .Select(row => row.Room);
        findings.RequireEach(
            rooms.Distinct(),
            1,
            level.metadata.totalRooms - 1,
            $"EnemySpawnConfig: the rooms of {level.id}"
        );
    }

    private static void CheckDrivingLevel(Findings findings, SceneCollection.DrivingLevelConfig level, int index)
    {
        findings.Require(level.levelIndex == index, $"{level.id}: its level index is not its position");
        findings.Require(level.bundleID != SceneCollection.NoBundle, $"{level.id}: it has no bundle");
        findings.Require(level.checkPointDistances.Count >= 2, $"{level.id}: it needs two checkpoints");
        findings.RequireRising(level.checkPointDistances, $"{level.id}: the checkpoints");
        // This is the table's row type, not the catalogue entry of the same name that the method
        // receives.
        findings.RequireRowsNamed<Database.DrivingLevelConfig>(level.id);
        if (level.isFTUEDrivingLevel)
            return;
        var rewards = DrivingRewardConfig.FindEntities(row => row.LevelID.FastCompare(level.id));
        findings.RequireEach(
            rewards.Select(row => row.LevelSection),
            0,
            2,
            $"DrivingRewardConfig: the sections of {level.id}"
        );
    }

    private static void CheckCar(Findings findings, GarageData.GarageCarConfig car, int index, Allowance unbuilt)
    {
        foreach (var part in CarParts.All.Select(part => part.Type).Except(car.disabledCarUpgradeType))
        {
            var steps = Database.CarUpgrade.FindEntities(row => row.CarID == car.typeID && row.UpgradeType == part);
            // The row count sets the last level, so gaps show: levels 1, 2, 4 are three rows and
            // are held against 1, 2, 3. Math.Max makes a part without rows fail, since an empty
            // list would otherwise match an empty range.
            findings.RequireEach(
                steps.Select(row => row.Level),
                1,
                Math.Max(1, steps.Count),
                $"CarUpgrade: the {part} levels of {car.typeID}"
            );
        }

        // Pieces are counted over all the looting stages, because a car's pieces may be spread
        // across them. Each entry counts as one, and a missing tutorial piece is null and matches
        // no car id.
        var rewards = Levels.LootingLevelConfigs.ConvertAll(level => level.rewardData);
        int pieces = rewards
            .SelectMany(reward => reward.carPieces.Append(reward.tutorialCarPiece))
            .Count(piece => piece?.carID == car.typeID);
        bool obtainable =
            pieces >= car.numberOfCarPieceNeededToUnlock
            || rewards.Exists(reward => reward.forceUnlockCarID == car.typeID);
        // The first car and those marked as coming soon need no source. The allowance is consulted
        // only after this, for a car that would otherwise be a problem.
        if (index == 0 || car.isComingSoonVehicle || obtainable)
            return;
        if (!unbuilt.Covers(car.typeID))
            findings.Problem($"{car.typeID}: no stage gives it, nor enough of its pieces");
    }

    private static void CheckHero(Findings findings, HeroDefinition hero)
    {
        findings.Require(
            HeroUpgrade.FindEntity(row => row.HeroId.FastCompare(hero.typeID)) is not null,
            $"HeroUpgrade has no row for {hero.typeID}"
        );
        // A hero without perk data needs only its HeroUpgrade row.
        if (hero.perkData is not { } perks)
            return;
        findings.RequireRising(perks.levelPerks.Select(perk => perk.level), $"{hero.typeID}: the levels of its perks");
        findings.Require(
            perks.starRatingPerks.Select(perk => perk.stars).SequenceEqual([1, 2, 3, 4, 5]),
            $"{hero.typeID}: it needs a perk for each star, in order"
        );
    }

    private static void CheckEquipment(Findings findings, EquipmentCollectionData catalogue)
    {
        // Both lists are joined so that an id shared between an equipment item and a tech part is
        // caught too.
        BaseEquipmentConfig[] all = [.. catalogue.AllEquipmentConfigs, .. catalogue.TechPartConfigs];
        findings.RequireUnique(all.Select(item => item.typeID), "Equipment");
        // The pattern needs at least three characters, the last two of them digits: "a07" passes,
        // "07" does not.
        foreach (var item in all)
            findings.Require(
                item.typeID is [_, .., >= '0' and <= '9', >= '0' and <= '9'],
                $"{item.typeID}: an item's id ends in two digits"
            );
        // Only the equipment list is looked up here; tech parts need no EquipmentConfig row.
        foreach (var item in catalogue.AllEquipmentConfigs)
            findings.Require(
                Database.EquipmentConfig.FindEntity(row => row.TypeID == item.typeID) is not null,
                $"EquipmentConfig has no row for {item.typeID}"
            );
    }
}
