/*
 * Checks lookups over car and enemy data built by hand: progress towards upgrade milestones,
 * finding a car by its type, and filling a road segment with enemies. The spawn test swaps rows
 * into the table first, because the candidates are read from there and matched to the library by
 * column name.
 */
namespace Kova.Tests;

public sealed class CarCatalogueTests : EngineTest
{
    /// <summary>
    /// With milestones at 5 and 10, an Engine at level 0 already has one part fitted, so it reads
    /// 1/5 = 0.2, and at level 5 it starts again at 0.2 towards 10. A Gun reads 0 and 1 at those
    /// levels. Past the last milestone the index stays and next is -1; Fuel has no prices and gives
    /// zeros.
    /// </summary>
    [Theory]
    [InlineData(CarUpgradeType.Engine, 0, 0, 0.2f, 5)]
    [InlineData(CarUpgradeType.Engine, 4, 0, 1f, 5)]
    [InlineData(CarUpgradeType.Engine, 5, 1, 0.2f, 10)]
    [InlineData(CarUpgradeType.Engine, 10, 1, 0.2f, -1)]
    [InlineData(CarUpgradeType.Gun, 0, 0, 0f, 5)]
    [InlineData(CarUpgradeType.Gun, 5, 1, 1f, 10)]
    [InlineData(CarUpgradeType.Gun, 10, 1, 1f, -1)]
    [InlineData(CarUpgradeType.Fuel, 3, 0, 0f, 0)]
    public void MilestoneProgressCountsFittedPartsFromOne(
        CarUpgradeType part,
        int level,
        int index,
        float progress,
        int next
    )
    {
        CarUpgrade.UpgradeMileStone[] milestones = [new() { level = 5 }, new() { level = 10 }];
        var upgrade = new CarUpgrade
        {
            _upgradePrices =
            [
                new() { upgradeType = CarUpgradeType.Engine, upgardeMileStones = milestones },
                new() { upgradeType = CarUpgradeType.Gun, upgardeMileStones = milestones },
            ],
        };

        Assert.Equal((index, progress, next), upgrade.GetMileStoneProgress(part, level));
    }

    [Fact]
    public void TheFirstCarStandsInForTheTokenPool()
    {
        var garage = new GarageData { _garageCarConfigs = [new() { typeID = "old" }, new() { typeID = "new" }] };

        Assert.True(garage.TryGetConfig("car_global", out var first));
        Assert.Equal("old", first.typeID);
        // The pool's name must match in case, whereas GetCarIndex finds "new" from "NEW" but gives
        // the pool no index.
        Assert.False(garage.TryGetConfig("CAR_GLOBAL", out _));
        Assert.Equal((-1, 1), (garage.GetCarIndex("car_global"), garage.GetCarIndex("NEW")));
        Assert.False(new GarageData().TryGetConfig("car_global", out _));
    }

    [Fact]
    public void ASegmentSpawnsOnlyTheKindsThatItsRowWeighs()
    {
        Table<EnemySpawnConfig_Driving>.Use(
            new()
            {
                SegmentIndex = 1,
                MinEnemy = 4,
                MaxEnemy = 4,
                zombie_barrel_walking = 3,
            },
            new()
            {
                SegmentIndex = 1,
                MinEnemy = 4,
                MaxEnemy = 4,
            },
            new() { SegmentIndex = 2, zombie_walker_walking = 1 }
        );
        var library = new DrivingEnemyLibrary
        {
            enemyEntries =
            [
                new() { poolID = 8, dbColumnName = "zombie_walker_walking" },
                new() { poolID = 9, dbColumnName = "zombie_barrel_walking" },
            ],
        };
        var candidates = DrivingEnemySpawnConfigProfile.GetSpawnConfigCandidates(0, 1, library);
        List<int> zombies = [];

        Assert.Equal(2, candidates.Length);
        candidates[0].FillCandidateEnemy(zombies);
        Assert.Equal([9, 9, 9, 9], zombies);
        // The list still holds four 9s here, so filling must clear it first; a row without weights
        // then adds nothing, though it asks for 4.
        candidates[1].FillCandidateEnemy(zombies);
        Assert.Empty(zombies);
    }
}
