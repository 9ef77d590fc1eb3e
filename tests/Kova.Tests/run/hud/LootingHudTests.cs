/*
 * Checks the HUD parts of a looting run: the experience bar, the toast queue and the revive offer.
 * The bar has a main fill and an effect fill that runs ahead of it until LevelUpAnimation lets the
 * main one catch up. Toasts are shown one at a time from a queue that moves only when Update is
 * called. Private fields are set or read by reflection where a state is hard to reach from
 * outside.
 */
using System.Reflection;

namespace Kova.Tests;

public sealed class LootingHudTests : RunTest
{
    private GameLooting Hud => Hub.UI.GameLooting;
    private LootingRevive Offer => Hub.UI.LootingRevive;

    /// <summary>
    /// At ten points a level, 25 points fill the bar twice and leave 0.5, while exactly 10 leaves
    /// it empty, not full.
    /// </summary>
    [Theory]
    [InlineData(4, 0.4f)]
    [InlineData(10, 0f)]
    [InlineData(25, 0.5f)]
    public void TheBarEndsOnWhatIsLeftAfterTheLevelUps(int gained, float fill)
    {
        LevelComponent level = TenALevel();
        level.ExperienceAcquiredCurrentRoom = gained;
        Routines.Start(Hud.PlayerExperienceBar.LevelUpAnimation(level));
        Seconds(5f);
        Assert.Equal(fill, Hud.PlayerExperienceBar.PlayerExperienceFill, 0.001f);
    }

    [Fact]
    public void AResumedRunStartsWithTheExperienceItKeptAndCountsOnFromIt()
    {
        var (bar, level) = (Hud.PlayerExperienceBar, TenALevel());
        level.Experience = 6;
        bar.UpdateFill(0.9f); // the last run's bar
        bar.Reset();
        bar.ShowHeld(level);
        Assert.Equal(0.6f, bar.PlayerExperienceFill, 0.001f);
        Assert.Equal(0.6f, Shown<float>(bar, "PlayerExperienceFillEffect"), 0.001f);

        // Only the effect fill moves at first, from 0.6 to 0.7. The main fill follows once the
        // point is banked and the animation has run.
        bar.AddEffectExperience(level, 1);
        Assert.Equal((0.6f, 0.7f), (bar.PlayerExperienceFill, Shown<float>(bar, "PlayerExperienceFillEffect")));
        level.ExperienceAcquiredCurrentRoom = 1;
        Routines.Start(bar.LevelUpAnimation(level));
        Seconds(3f);
        Assert.Equal(0.7f, bar.PlayerExperienceFill, 0.001f);
    }

    [Fact]
    public void TheLastRunsUnbankedExperienceIsForgotten()
    {
        var (bar, level) = (Hud.PlayerExperienceBar, TenALevel());
        bar.AddEffectExperience(level, 8);
        bar.Reset();
        bar.UpdateFill(0.2f);

        // Had the 8 points survived the reset, these 10 would make 18 and empty the main fill at
        // once. On their own they just reach the level, and the next point goes past it.
        bar.AddEffectExperience(level, 10);
        Assert.Equal(0.2f, bar.PlayerExperienceFill);
        bar.AddEffectExperience(level, 1); // a pending level-up empties the main fill
        Assert.Equal(0f, bar.PlayerExperienceFill);
    }

    [Fact]
    public void ToastsTakeTurnsAndWaitForThePauseMenu()
    {
        var toasts = Hud.ToastNotifications;
        toasts.QueuePowerupNotification(null, "first");
        toasts.QueueMissionNotification("second", 2, complete: true);
        Step(0.5f);
        Hub.UI.PauseMenu.Visible = true;
        // A minute of updates under the pause menu must neither end the first toast nor bring up
        // the second.
        Step(60f);
        Assert.True(toasts.PowerupToastNotification.Visible && !toasts.MissionToastNotification.Visible);

        Hub.UI.PauseMenu.Hide();
        // Stops as soon as the second toast is fully shown; the limit of 200 steps keeps a stuck
        // queue from looping for ever.
        for (int i = 0; i < 200 && !toasts.MissionToastNotification.VisibleComplete; i++)
            Step(0.1f);
        Assert.True(toasts.MissionToastNotification is { Visible: true, VisibleComplete: true, DarknessValue: 1f });
        Step(20f);
        Assert.False(toasts.Visible);

        // Update takes its time from LootingTime.deltaTime, so the step length is set there before
        // the toasts are driven by hand.
        void Step(float seconds)
        {
            LootingTime.deltaTime = 0.1f;
            for (float passed = 0f; passed < seconds; passed += 0.1f)
                toasts.Update();
        }
    }

    [Fact]
    public void ANoticeOfNoKnownKindWaitsHiddenAtTheHead()
    {
        var toasts = Hud.ToastNotifications;
        // The queue methods used above only create known kinds of notice, so the unknown one is
        // put in directly.
        var queue =
            (Queue<INotificationData>)
                typeof(ToastNotifications)
                    .GetField("_queue", BindingFlags.Instance | BindingFlags.NonPublic)!
                    .GetValue(toasts)!;
        queue.Enqueue(new Unknown());
        queue.Enqueue(new PowerupNotificationData("behind", null));

        LootingTime.deltaTime = 0.1f;
        for (int i = 0; i < 100; i++)
            toasts.Update();

        Assert.False(toasts.Visible || toasts.PowerupToastNotification.Visible);
        // Both notices remain: the unknown one is neither shown nor dropped, and it holds back the
        // one behind it.
        Assert.Equal(2, queue.Count);
    }

    private sealed class Unknown : INotificationData
    {
        public float UIElementHeight => 10f;
    }

    /// <summary>
    /// The revive costs 50: a balance of 60 pays for it and keeps 10, while 49 is left whole and
    /// the offer goes on waiting.
    /// </summary>
    [Theory]
    [InlineData(49, LootingRevive.ReviveState.WaitingResponse, 49)]
    [InlineData(60, LootingRevive.ReviveState.ReviveFull, 10)]
    public void AGoldPackRevivesOnlyIfItCoversThePrice(int bought, LootingRevive.ReviveState answer, int left)
    {
        // Where the offer stands while its shop is open.
        typeof(LootingRevive)
            .GetField("_inPausing", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(Offer, true);
        // The reward is the difference to the current balance, so the player ends up with exactly
        // the bought amount whatever was there before.
        State.Gold.AddGold(new GoldReward { debug = bought - State.Gold.Value }, rewardImmediately: true);
        Offer.OnSuccessfulPurchase(new IAPGoldPack(), isFirstPurchase: false);
        Assert.Equal((answer, left), (Offer.CurrentReviveState, State.Gold.Value));
    }

    /// <summary>
    /// A flat cost of ten at each level makes every point a tenth of the bar.
    /// </summary>
    private static LevelComponent TenALevel()
    {
        var level = Asleep<LevelComponent>();
        level._experiencedToLevelUp = Curve.Constant(10f);
        return level;
    }
}
