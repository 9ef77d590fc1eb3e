/*
 * Drives the screens that close a driving run and checks what they show over time. Watch collects
 * each value a binding publishes, and Seconds advances the clock, so the tests can judge both the
 * order and the number of changes. The run's outcome is written to the shared DrivingGameStats
 * before ShowEndDrivingGameStats is called, because the screen reads it from there.
 */
namespace Kova.Tests;

public sealed class EndGameTests : FlowTest
{
    private static DrivingGameStats Stats => DrivingGameStats.instance;

    [Theory]
    [InlineData(5, -1, 2, 4, 3)] // a first run counts three goals, and shows the way to the fourth
    [InlineData(5, 2, 2, 2, 0)] // nothing new: the last goal beaten, and the next
    [InlineData(1, -1, 0, 1, 0)] // a single goal never counts up
    public void TheGoalBarCountsTheNewGoalsBeforeTheButtonShows(
        int goals,
        int before,
        int reached,
        int fills,
        int counted
    )
    {
        // Goals stand at 100, 200, 300 and so on, so goal index 2 is at 300. The carMaxX set
        // below, reached × 100 + 150, puts the car halfway to the next one, here 350.
        DrivingLevelState.distanceBarMarkerDistances = [.. Enumerable.Range(1, goals).Select(goal => goal * 100f)];
        Stats.Reset();
        (Stats.lastBeatenMilestoneIndex, Stats.currentBeatenMilestoneIndex, Stats.carMaxX) = (
            before,
            reached,
            reached * 100 + 150
        );
        var goalsShown = Watch<bool>(UI.EndGame, "VisibleLevelRewardRoot");
        var counts = Watch<int>(UI.EndGame, "DrivingLevelRewardCount");
        var button = Watch<bool>(UI.EndGame, "VisibleContinueButton");

        UI.EndGame.ShowEndDrivingGameStats(new RewardDrop(RewardSource.DrivingGameplay));
        // Each bar fill takes a second and each counted goal a quarter. The first row is checked
        // at 4 + 0.75 + 0.4 = 5.15 seconds with the button still hidden, and again 0.4 later with
        // it shown.
        Seconds(fills + counted * 0.25f + 0.4f);
        Assert.Equal((fills, counted, false), (goalsShown.Count, counts[^1], button[^1]));
        Seconds(0.4f);
        Assert.True(button[^1]);
    }

    [Theory]
    [InlineData(false, "Restart", "road 0")]
    [InlineData(true, "Home", null)]
    public void AFailedDriveRestartsUntilTheFirstOneHasBeenFinished(bool pastFirstDrive, string label, string? road)
    {
        State.PlayerCarSaveData.RewardVehicle("car_00", 0);
        State.MetaSaveData.initialDrivingSequenceFinished = pastFirstDrive;
        Stats.Reset();
        Stats.failReason = FailReason.NoFuel;
        UI.EndGame.ShowEndDrivingGameStats(new RewardDrop(RewardSource.DrivingGameplay));
        Assert.Equal(
            (label, pastFirstDrive),
            (UI.EndGame.GetContinueButtonLabelText(), UI.EndGame.ShouldShowInterstitialAd())
        );

        UI.EndGame.OnContinuePressed();
        Seconds(2f);
        // LevelScenes stays empty when the button leads home, hence the null road.
        Assert.Equal((road, false), (LevelScenes.LastOrDefault(), UIState.current.ShowingEndGame));
    }

    [Fact]
    public void ABossCheersOnlyWhenTheFillFirstPassesItInTheRunThatBeatIt()
    {
        var bar = new LootingProgress();
        var (first, second) = (Watch<int>(bar, "Miniboss1Effect"), Watch<int>(bar, "Miniboss2Effect"));
        var (firstTint, secondTint) = (Watch<Color>(bar, "MiniBoss1Colour"), Watch<Color>(bar, "MiniBoss2Colour"));

        // Miniboss1 was beaten before this run, so it is tinted from the start and never cheers.
        // Miniboss2 is newly beaten: its effect fires once as the fill goes from 0.5 to 0.7, and
        // the step to 0.8 must not repeat it.
        foreach (float fill in (float[])[0.2f, 0.5f, 0.7f, 0.8f])
            bar.SetProgress(
                false,
                fill,
                LootingBoss.Miniboss1,
                LootingBoss.Miniboss1 | LootingBoss.Miniboss2,
                showVfx: true
            );

        Assert.Equal((0, 1), (first.Count, second.Count));
        Assert.All(firstTint, tint => Assert.Equal(LootingProgress.colourCompleted, tint));
        Assert.Equal([false, false, true, true], secondTint.Select(tint => tint == LootingProgress.colourCompleted));
    }
}
