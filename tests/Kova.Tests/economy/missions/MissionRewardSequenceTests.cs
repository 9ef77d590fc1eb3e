namespace Kova.Tests;

public sealed class MissionRewardSequenceTests : MissionTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryStarAndPieceOfScrapLandsOnceSkippedOrNot(bool skip)
    {
        StartMissions();
        WithFlyingRewards();
        EnterMenuProgressState shown = Hub.UI.EnterMenuSequence.StartSessionProgress;
        shown.Refresh();
        (int stars, int scrap) = (shown.missionStars, shown.metalPieces);
        Complete(0);
        Complete(1);
        MissionsPanel panel = Hub.UI.MissionsPanel;
        panel.Show(MissionsPanel.Context.EnterMainMenuSequence);
        int earned = panel.MissionRows.Take(2).Sum(row => row.definition!.stars);
        Assert.True(earned >= 2);

        var running = Routines.Start(panel.ShowMissionRewards())!;
        Seconds(0.6f);
        if (skip)
            panel.OnCloseButtonPressed();
        for (int frame = 0; frame < 2000 && !running.IsDone; frame++)
            Frames();

        Assert.True(running.IsDone);
        Assert.Equal(stars + earned, shown.missionStars);
        Assert.Equal(scrap + earned * Missions.Library.metalPiecesPerStar, shown.metalPieces);
        Assert.True(panel.Visible); // a skip only hurries the sequence; the next press closes
        panel.OnCloseButtonPressed();
        Assert.False(panel.Visible);
    }

    /// <summary>The game's pool of nine stars and three pieces.</summary>
    private void WithFlyingRewards()
    {
        // The description hands the view the pool that it describes; the view here is already live, so it takes the
        // copy in its place, and the stars that fly are the copy's, not the shared description's.
        Hub.UI._tweenSprites = FlyingRewards.Make(Hub.UI).Spawn(Hub.GameObject.Transform).GetComponent<TweenSprites>()!;
    }
}
