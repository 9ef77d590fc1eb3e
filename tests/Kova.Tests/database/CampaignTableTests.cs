namespace Kova.Tests;

/// <summary>What the generated tables promise the campaign's balance.</summary>
public sealed class CampaignTableTests : EngineTest
{
    public CampaignTableTests()
    {
        var loader = new GameObject("database").AddComponent<DatabaseLoader>();
        var loading = loader.Load();
        while (loading.MoveNext()) { }
    }

    public static TheoryData<int> UpgradedCars => [.. Enumerable.Range(1, Ids.CarCount - 1)];

    // A car needs most of its levels to arrive, and leaves little scrap for the next.
    [Theory]
    [MemberData(nameof(UpgradedCars))]
    public void ARoadPaysForMostButNotAllOfItsCarsLevels(int car)
    {
        var cheapest = Costs(car).Order().ToList();
        int threeQuarters = cheapest.Take(3 * cheapest.Count / 4).Sum();
        int nineTenths = cheapest.Take(9 * cheapest.Count / 10).Sum();
        Assert.InRange(Scrap(car), threeQuarters, nineTenths);
    }

    // Enemies' health never falls from one stage to the next. Their hits follow a curve that never falls either, but
    // each stage's own cast moves its stage by up to 15 % either way at each of its two evenings (the plays on the
    // sharpened curves, then the plays on the casts as they stand), as the plays found it to ask more or less than its
    // neighbours'.
    private const float MostEvening = 0.85f * 0.85f / (1.15f * 1.15f);

    [Fact]
    public void NoStagesEnemiesAreMuchWeakerThanTheStageBefores()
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
                Assert.True(pair.Second.AttackScale >= MostEvening * pair.First.AttackScale, pair.Second.name);
            }
        );
    }

    // Nests call up brood for as long as they stand: two in one room, or one before the hero has grown in the run,
    // make a wall that no upgrade gets through.
    [Fact]
    public void ANestStandsAloneAndOnlyFromTheSixthRoom()
    {
        int nest = Array.FindIndex(LootingEnemies.Library.enemyEntries, entry => entry.name == "nest");
        var rooms = EnemySpawnConfig
            .FindEntities(wave => wave.SpawnConfig?.ContainsKey(nest) == true)
            .GroupBy(wave => (wave.Stage, wave.Room))
            .ToList();
        Assert.NotEmpty(rooms);
        Assert.DoesNotContain(rooms, room => room.Key.Room < 6 || room.Sum(wave => wave.SpawnConfig![nest]) > 1);
    }

    // The skill tree is where the cash goes that items and levels cannot take. A player who plays through many
    // stages on his first day, with the starter missions' stars alone, finds well over the two nodes a stage that
    // the build counts on open to him before he waits for the next day's stars.
    [Fact]
    public void TheFirstDaysStarsOpenTheSkillTreeForTwentyStages()
    {
        int stars = MissionCatalogue.Library.initialDefinitions.Sum(mission => mission.stars);
        int reached = Enumerable
            .Range(0, MissionRewardConfig.CountEntities)
            .Last(level => MissionRewardConfig.GetEntity(level).StarsRequired <= stars);
        int open = Enumerable
            .Range(0, SkillTreeBasicTier.CountEntities)
            .TakeWhile(node => reached >= SkillTreeBasicTier.GetEntity(node).Requirement - 1)
            .Count();
        Assert.InRange(open, 2 * 20, SkillTreeBasicTier.CountEntities - 1);
    }

    private static int Scrap(int car) => Database.DrivingLevelConfig.GetEntity(Ids.DrivingLevel(car))!.TotalCarToken;

    private static IEnumerable<int> Costs(int car) =>
        Database.CarUpgrade.FindEntities(row => row.CarID == Ids.Car(car)).Select(row => row.UpgradeCost);
}
