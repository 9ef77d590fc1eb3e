/*
 * Checks what crossing star levels and opening a daily crate pay out, and how the reveal shows a
 * new level. Each test starts the mission system through the base class, writes star or mission
 * counts straight into the save, and compares balances with values read beforehand. Play steps the
 * reward routines frame by frame and closes the reward popup as it goes, so that no popup holds
 * them up.
 */
namespace Kova.Tests;

public sealed class MissionLevelUpTests : MissionTest
{
    [Fact]
    public void TwoLevelsAtOncePayBothReportEachOnceAndAreNotPaidAgain()
    {
        StartMissions();
        WithRewardParticles();
        var reached = new List<int>();
        MissionLevelUp.onReachLevel += reached.Add;
        Save.missionStars = 7; // past the levels at 3 and 6 stars
        int gold = State.Gold.Value;

        Play(Hub.UI.MissionLevelUp.ShowLevelUp(2));

        Assert.Equal(gold + 20 + 20, State.Gold.Value);
        // The two numbers differ: lastStarReward stands at 2 after two payouts, while the levels
        // announced are 2 and 3.
        Assert.Equal(2, Save.lastStarReward);
        Assert.Equal([2, 3], reached);
        Assert.Equal(2, Sent("MissionLevelUp"));

        // The save already records both payouts, so the same call announces nothing more; the gold
        // check at the end covers this call and the unknown crate together.
        Play(Hub.UI.MissionLevelUp.ShowLevelUp(2));
        Assert.Equal(2, reached.Count);

        // A crate without a row pays nothing, and leaves nothing for the crate bar to fly in again.
        Play(Hub.UI.MissionLevelUp.ShowMissionCrateReward(99));
        Assert.False(Hub.UI.MissionLevelUp.LastReward.HasReward);
        Assert.Equal(gold + 20 + 20, State.Gold.Value);
    }

    [Fact]
    public void ADailyCratePaysItsRowAndIsClaimedOnceADay()
    {
        StartMissions();
        WithRewardParticles();
        Hub.UI.MissionsPanel.Show(MissionsPanel.Context.TopBarPressed);
        Save.todaysCompletedMissionCount = 5;
        var crates = Hub.UI.MissionsPanel.MissionProgress;
        // Five of eight is enough for the first crate and not for the second, as the states below
        // show.
        crates.SetProgress(5, 8);
        int cash = State.Cash.Value;

        Assert.True(crates.HasReadyToOpenCrate());
        crates.Crate1.OnPressed();
        // The second press comes before a single frame has run, so it meets the crate straight
        // after the first.
        crates.Crate1.OnPressed();
        for (int frame = 0; frame < 10; frame++)
        {
            Frames();
            Hub.UI.YouReceivedPopup.Close();
        }

        Assert.True(Save.dailyCratesOpened[0]);
        Assert.Equal(MissionBarCrate.State.opened, crates.Crate1.VisibleState);
        Assert.Equal(MissionBarCrate.State.locked, crates.Crate2.VisibleState);
        Assert.False(crates.HasReadyToOpenCrate());
        Assert.True(State.Cash.Value > cash);
    }

    [Fact]
    public void TheStarLevelUpRevealRaisesItsBarFromTheLevelLeftToTheNewOne()
    {
        StartMissions();
        Save.missionStars = 7;
        Hub.MissionSystem.DatabaseWrapper!.GetCurrentAndNextStarLevel(7, out var current, out var next);
        Hub.MissionSystem.DatabaseWrapper.GetPreviousStarLevel(7, out var previous);
        var reveal = Hub.UI.CrateReward;
        // Watching starts before the reveal, so the lists hold the value shown at first as well as
        // the later ones.
        var level = Watch<string>(reveal.MissionsProgressBarLevelUpAnimation, "StarLevel");
        var count = Watch<string>(reveal.MissionsProgressBarLevelUpAnimation, "StarCount");

        reveal.ShowStarLevelUpRewardDrop(new RewardDrop(RewardSource.Unknown));
        Assert.Equal([$"{previous!.displayLevel}"], level);
        // The bar counts stars within a level, so its length is the gap between two thresholds,
        // not the player's total of 7.
        Assert.Equal([$"{current!.starsRequired - previous.starsRequired}"], count);
        Assert.Equal($"{current.displayLevel}", Shown<string>(reveal.MissionsProgressBarLevelUp, "StarLevel"));

        // The setting counts frames at 60 a second: 30 would be half a second, and the extra 0.1
        // carries the test past the switch.
        Seconds(Hub.UI.UISettings.missionLevelUpAnimationProgressBarAnimationDelayFrame / 60f + 0.1f);
        Assert.Equal([$"{previous.displayLevel}", $"{current.displayLevel}"], level);
        Assert.Equal($"{next!.starsRequired - current.starsRequired}", count[^1]);
    }

    /// <summary>The rewards fly to their balances, as in the menu.</summary>
    private void WithRewardParticles() =>
        Hub.UI._particleManager = RewardParticles
            .Make(new RewardTargets())
            .Spawn(Hub.GameObject.Transform)
            .GetComponent<UIParticleManager>()!;

    /// <summary>
    /// Runs a routine for at most 20 frames. The pattern also ends the loop when Start returns
    /// null, and a routine still running after that is left to the caller's assertions.
    /// </summary>
    private void Play(IEnumerator routine)
    {
        var running = Routines.Start(routine);
        for (int frame = 0; frame < 20 && running is { IsDone: false }; frame++)
        {
            Frames();
            Hub.UI.YouReceivedPopup.Close();
        }
    }

    /// <summary>How often one back-end heard an event.</summary>
    private static int Sent(string eventName) =>
        Services
            .Local.Analytics.Journal.Recent.Where(entry => entry.Action == eventName)
            .GroupBy(entry => entry.Service)
            .Select(service => service.Count())
            .FirstOrDefault();
}
