/*
 * Follows achievements from being earned to being accepted by the platform. While the player is
 * signed out, the game's own ID, such as "Stage 1", waits in achievementsEarntOffline. Once
 * reported and accepted, it leaves that list and the platform's ID, "kova_stage_1", goes into
 * achievementsEarnt. The constructor adds a manager with the full set of definitions to the hub.
 */
namespace Kova.Tests;

public sealed class AchievementTests : HubTest
{
    private AchievementsManager Manager => Hub.AchievementsManager;
    private SocialSaveData Saved => State.SocialSaveData;

    public AchievementTests() =>
        Hub._achievementsManager = Hub.GameObject.AddComponent<AchievementsManager>(achievements =>
            (achievements._gameManager, achievements._achievements) = (Hub, Achievements.All)
        );

    [Fact]
    public void WhatIsEarnedSignedOutWaitsInTheSaveAndIsAcceptedOnceSignedIn()
    {
        Manager.Complete("Stage 1");
        Assert.Equal(["Stage 1"], Saved.achievementsEarntOffline);

        GoogleSignInManager.Instance.ManuallySignIn(null);
        // Sign-in and report are both answered later, so each gets its own wait.
        Seconds(0.5f);
        Assert.True(Manager.TryGetDefinition("Stage 1", out var stage));
        Manager.ReportProgress(stage);
        Seconds(0.5f);

        Assert.Empty(Saved.achievementsEarntOffline);
        Assert.Equal(["kova_stage_1"], Saved.achievementsEarnt);
        Assert.Equal(["kova_stage_1"], Services.Achievements.Unlocked);
    }

    [Fact]
    public void AnAcceptedAchievementIsNeverReportedAgain()
    {
        // The accepted list is keyed by platform ID, so that form must be used for the manager to
        // recognise it.
        Saved.achievementsEarnt.Add("kova_heat_1");
        Manager.OnHeatModeCompleted(new LevelSaveData(), difficulty: 2);
        Assert.Empty(Saved.achievementsEarntOffline);
        Assert.Empty(Services.Achievements.Unlocked);
    }

    /// <summary>
    /// Level 20 adds a single entry, not one for level 10 as well.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(20, true)]
    public void StarLevelsTenAndTwentyCount(int level, bool earned)
    {
        Manager.OnPrestigeLevelReached(level);
        Assert.Equal(earned, Saved.achievementsEarntOffline.Count == 1);
    }

    [Fact]
    public void AnUnknownIdIsLogged()
    {
        Manager.Complete("Stage 99");
        ExpectError("AchievementDefinition with id Stage 99 not found");
    }
}
