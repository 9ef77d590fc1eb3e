/*
 * Checks how levels are found by id, mode and theme, which bundle they get, which stage follows,
 * and how a fixed reward is filled in. A level names only its theme; the binding of that theme
 * supplies the bundle, here 4 for Suburbia.
 */
namespace Kova.Tests;

public sealed class LevelCatalogueTests : EngineTest
{
    private readonly SceneCollection _levels = new()
    {
        _lootingLevelConfigs =
        [
            new()
            {
                id = "one",
                metadata = new() { worldTheme = WorldTheme.Suburbia },
            },
            new() { id = "two" },
        ],
        _dailyChallengeConfigs = [new() { id = "daily" }],
        _survivalModeConfigs = [new() { id = "horde", worldTheme = WorldTheme.Suburbia }],
        _themesetBindings = [new() { worldTheme = WorldTheme.Suburbia, bundleID = 4 }],
    };

    [Fact]
    public void ALevelsBundleIsItsThemes()
    {
        // Level two has no bound theme and so gets NoBundle instead of an error.
        Assert.Equal([4, SceneCollection.NoBundle], _levels.LootingLevelConfigs.Select(level => level.bundleID));
        Assert.True(_levels.TryGetSurvivalModeConfig(WorldTheme.Suburbia, out var horde));
        Assert.Equal((4, 1), (horde.bundleID, horde.metadata.totalRooms));
        Assert.Empty(horde.rewardData.carPieces);
    }

    /// <summary>
    /// Heat mode searches the looting levels, ignoring case; the daily challenge has a list of its
    /// own, and neither list is searched for the other.
    /// </summary>
    [Theory]
    [InlineData("ONE", LootingGameMode.HeatMode, true)]
    [InlineData("one", LootingGameMode.DailyChallenge, false)]
    [InlineData("daily", LootingGameMode.DailyChallenge, true)]
    [InlineData("daily", LootingGameMode.Standard, false)]
    public void TheModePicksTheList(string id, LootingGameMode mode, bool found) =>
        Assert.Equal(found, _levels.TryGetLevelConfigByLevelID(id, mode, out _));

    [Theory]
    [InlineData("one", "two")]
    [InlineData("two", "")]
    [InlineData("unknown", "")]
    public void TheLastStageHasNoNext(string id, string next) => Assert.Equal(next, _levels.GetNextLevel(id));

    [Fact]
    public void ARiggedRewardIsTheSameEveryTime()
    {
        var rigged = new RewardDropConfig { cash = 9, dropTokens = [new() { tokenValue = 2 }] };
        var reward = new RewardDrop(RewardSource.LootingGameplay);
        rigged.Fill(reward);
        // Changing the filled reward must not reach the config: the second Fill gives 2 again, not
        // 7, and replaces cash and tokens rather than adding to them.
        reward.dropTokens[0].tokenValue += 5;
        rigged.Fill(reward);

        Assert.Equal((9, 2), (reward.cash.lootingReward, Assert.Single(reward.dropTokens).tokenValue));
    }
}
