/*
 * Checks when a loading tip may appear, first with made-up limits and then with the game's own
 * tips and features. Each catalogue is cut down to a single tip, so the random choice can only
 * return that tip or null.
 */
namespace Kova.Tests;

public sealed class LoadingTipTests : HubTest
{
    /// <summary>
    /// The room limit counts only in the player's furthest stage: stage 1 passes even with room 99,
    /// stage 2 passes up to room 5, and stage 3 fails at room 0. An empty key never shows.
    /// </summary>
    [Theory]
    [InlineData("tip", 0, 99, "tip")]
    [InlineData("tip", 1, 99, "tip")]
    [InlineData("tip", 2, 5, "tip")]
    [InlineData("tip", 2, 6, null)]
    [InlineData("tip", 3, 0, null)]
    [InlineData("", 0, 0, null)]
    public void APlayerFiveRoomsIntoStageTwoSeesOnlyTipsUpToThere(string key, int stage, int room, string? shown)
    {
        string second = Hub.SceneLoader.SceneCollection.GetLevelConfigAt(1)!.id;
        // Rooms count from 0 here, so clearing room 4 means five rooms done.
        Hub.PlayerLevelSaveData.UnlockLootingLevel(second, 1)!.OnRoomCleared(4);
        var tips = new LoadingScreenTipsConfig
        {
            _loadingScreenTips =
            [
                new()
                {
                    locKey = key,
                    minStageNumber = stage,
                    minRoomNumber = room,
                },
            ],
        };

        Assert.Equal(shown, tips.GetRandomLoadingScreenTip(Hub));
    }
}

/// <summary>The tips of the content, against the stages where their features open.</summary>
public sealed class FeatureTipTests : MenuTest
{
    [Theory]
    [InlineData("tip_heroes")]
    [InlineData("tip_heat_mode")]
    [InlineData("tip_daily_challenge")]
    [InlineData("tip_sgrade")]
    public void ATipAboutAFeatureWaitsUntilTheFeatureHasOpened(string key)
    {
        // Each entry is a function because the answer changes as the player advances; it is asked
        // again after every Reach.
        Func<bool> opened = key switch
        {
            "tip_heroes" => () => Hub.HeroManager.IsHeroSelectUnlocked,
            "tip_heat_mode" => () => Hub.HeatModeManager.IsUnlocked,
            "tip_daily_challenge" => () => Hub.DailyChallengeManager.IsUnlocked,
            _ => () => Hub.SGradeWishlistUnlocked,
        };
        var tips = new LoadingScreenTipsConfig
        {
            _loadingScreenTips = [.. LoadingTips.Config._loadingScreenTips.Where(tip => tip.locKey == key)],
        };
        Assert.Single(tips._loadingScreenTips);
        for (int stage = 1; stage <= 12; stage++)
        {
            for (int room = 0; room < 30; room += 5)
            {
                Reach(stage, room);
                // Only one direction is checked: a tip may come later than its feature, but not
                // before it.
                if (tips.GetRandomLoadingScreenTip(Hub) is not null)
                    Assert.True(opened(), $"{key} shown at stage {stage}, room {room}, before its feature opens");
            }
        }
    }
}
