/*
 * Checks balance rules on the loaded campaign tables: what roads pay against what car levels cost,
 * how enemies scale from stage to stage, and how many nests share a room. The constructor loads
 * the database before each test, and the small helpers at the end turn a car number into table
 * rows.
 */
namespace Kova.Tests;

/// <summary>What the generated tables promise the campaign's balance.</summary>
public sealed class CampaignTableTests : EngineTest
{
    public CampaignTableTests()
    {
        var loader = new GameObject("database").AddComponent<DatabaseLoader>();
        var loading = loader.Load();
        // Load is an enumerator that works only as it is stepped, so it is run to its end here
        // without any frames.
        while (loading.MoveNext()) { }
    }

    /// <summary>
    /// The second argument of Range is a count, so the cars run from 2 to CarCount - 1.
    /// </summary>
    public static TheoryData<int> LaterCars => [.. Enumerable.Range(2, Ids.CarCount - 2)];

    [Fact]
    public void TheFirstRoadPaysForEveryLevelOfItsCar()
    {
        Assert.Equal(Tidied(Costs(1).Sum()), Scrap(1));
    }

    // A car needs most of its levels to arrive, and leaves little scrap for the next.
    [Theory]
    [MemberData(nameof(LaterCars))]
    public void ALaterRoadPaysForMostButNotAllOfItsCarsLevels(int car)
    {
        // With the cheapest levels first, each bound is the least scrap that buys that share. For
        // ten levels, whole-number division gives the seven cheapest as the lower bound and the
        // nine cheapest as the upper.
        var cheapest = Costs(car).Order().ToList();
        int threeQuarters = cheapest.Take(3 * cheapest.Count / 4).Sum();
        int nineTenths = cheapest.Take(9 * cheapest.Count / 10).Sum();
        Assert.InRange(Scrap(car), threeQuarters, nineTenths);
    }

    [Fact]
    public void NoStagesEnemiesAreWeakerThanTheStageBefores()
    {
        var stages = Enumerable
            .Range(1, Ids.StageCount)
            .Select(stage => LevelConfig.GetEntity(Ids.Stage(stage))!)
            .ToList();
        Assert.All(
            stages.Zip(stages.Skip(1)),
            pair =>
            {
                Assert.True(pair.Second.HealthScale >= pair.First.HealthScale, pair.Second.name);
                Assert.True(pair.Second.AttackScale >= pair.First.AttackScale, pair.Second.name);
            }
        );
    }

    // Nests call up brood for as long as they stand: two in one room make a wall that no upgrade gets through.
    [Fact]
    public void NoRoomHoldsMoreThanOneNest()
    {
        // Waves key their enemies by index in the library, so the name is turned into an index
        // first.
        int nest = Array.FindIndex(LootingEnemies.Library.enemyEntries, entry => entry.name == "nest");
        var crowded = EnemySpawnConfig
            .FindEntities(wave => wave.SpawnConfig?.ContainsKey(nest) == true)
            .GroupBy(wave => (wave.Stage, wave.Room))
            .Where(room => room.Sum(wave => wave.SpawnConfig![nest]) > 1)
            .Select(room => room.Key);
        Assert.Empty(crowded);
    }

    private static int Scrap(int car) => Database.DrivingLevelConfig.GetEntity(Ids.DrivingLevel(car))!.TotalCarToken;

    private static IEnumerable<int> Costs(int car) =>
        Database.CarUpgrade.FindEntities(row => row.CarID == Ids.Car(car)).Select(row => row.UpgradeCost);

    /// <summary>
    /// Rounds to the nearest multiple of 5: 1234 / 5 = 246.8, which becomes 247 and then 1235. A
    /// whole number over 5 never ends in .5, so no tie arises.
    /// </summary>
    private static int Tidied(int scrap) => (int)Math.Round(scrap / 5.0) * 5;
}
