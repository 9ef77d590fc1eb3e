/*
 * Photographs the survival event from the home page to the end of a run. Each story writes a save
 * at stage 5; those that go straight to play also mark the introduction as complete, while the
 * first leaves it unmarked and pages through the tutorial. Shoot pictures still screens and checks
 * their layout, and the arena is pictured directly, without that check.
 */
namespace Kova.Playtest;

/// <summary>The survival event's screens: the home button, the panel and its rules, the workshop and the popups.</summary>
internal static class SurvivalPictures
{
    [Picture("survival")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(5);
            save.State.MetaSaveData.survivalTokens = 75;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            Shoot(player, "survival-home");
            player.Click("home_survival");
            Shoot(player, "survival-tutorial");
            // Two presses lead from the first page to the last, where the button to close the
            // tutorial is clicked.
            player.Click(nameof(ISurvivalModeInfoPopup.OnNextPageButtonPressed));
            player.Click(nameof(ISurvivalModeInfoPopup.OnNextPageButtonPressed));
            Shoot(player, "survival-tutorial-last");
            player.Click("popup_button_got_it");
            Shoot(player, "survival-panel");
            // Two steps to the right from the difficulty shown at first reach the one in the
            // picture's name.
            player.Click(nameof(ISurvivalModePanel.CycleDifficultyRight));
            player.Click(nameof(ISurvivalModePanel.CycleDifficultyRight));
            Shoot(player, "survival-apocalypse");
            player.Click(nameof(ISurvivalModePanel.OnPressedDifficultyInfoButton));
            Shoot(player, "survival-difficulties");
            player.Press(Key.Escape);
            player.Click(nameof(ISurvivalWeaponPack.OnInfoButtonPressed));
            Shoot(player, "survival-weapon-pack");
            player.Press(Key.Escape);
            player.Click("survival_exchange");
            Shoot(player, "survival-exchange");
        });
    }

    [Picture("survival-no-attempts")]
    private static void NoAttempts(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(5);
            save.State.TutorialData.survivalIntroductionComplete = true;
            var record = save.State.SurvivalModeSaveData.GetOrCreateEventData(RunningEventId)!;
            // Midnight at the end of the day on which stories start, so the reset is still ahead
            // and the attempts stay at 0.
            record.resetTime = TimeUtils.UtcToEpoch(new DateTime(2027, 3, 9, 0, 0, 0, DateTimeKind.Utc));
            record.dailyAttemptsRemaining = 0;
            // Two ad watches are left, so the popup has something to offer although no attempts
            // remain.
            record.numAttemptsAdWatchesRemaining = 2;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("home_survival");
            player.Click("survival_play");
            Shoot(player, "survival-no-attempts");
        });
    }

    /// <summary>A run: the starting powerups, the arena with its HUD, the turrets' outro and the end of the run.</summary>
    [Picture("survival-run")]
    private static void Run(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(5);
            save.State.TutorialData.survivalIntroductionComplete = true;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("home_survival");
            player.Click("survival_play");
            player.WaitFor(MenuState.GameLooting);
            var choice = GameManager.Instance.UI.GameLooting.SurvivalModePowerupSelection;
            // This fighter only bridges the time around the powerup choice; a second one with a
            // goal of its own plays the run.
            var fighter = new Fighter { TakesDoors = false };
            player.Until(() => LootingPauseState.isInPowerupSelection, seconds: 60, fighter);
            Shoot(player, "survival-powerups");
            // The choice is complete only when it also offers to open another, and that is when
            // the continue button is clicked.
            player.Until(() => choice.Visible && choice.VisibleOpenAnother, seconds: 60, fighter);
            Shoot(player, "survival-open-another");
            player.Click("survival_continue");
            var bot = new Fighter { TakesDoors = false, Goal = Survival.Scavenge };
            // The pattern is false while there is no run, so the wait needs no null check; the run
            // must have lasted more than 30 s.
            player.Until(() => Survival.Run is { RunTime: > 30f }, seconds: 60, bot);
            player.Screenshot("survival-arena");
            // The same bot plays to the end, with seven minutes allowed. The 4 s that follow let
            // the outro get under way before its picture.
            player.Until(() => Survival.Run is { GameOver: true }, seconds: 420, bot);
            player.Wait(4f);
            player.Screenshot("survival-outro");
            // The end screen comes after the outro by itself, so nothing is pressed here.
            player.Until(() => UIState.current.ShowingEndGame, seconds: 30);
            Shoot(player, "survival-won");
        });
    }

    /// <summary>The arena in the winter holidays, with its string of lights under the girder.</summary>
    [Picture("survival-holidays")]
    private static void Holidays(Story story)
    {
        // The date is set before the story plays, because the lights depend on it; the other
        // stories keep the usual start in March.
        story.SetDate(new DateTime(2026, 12, 22, 12, 0, 0, DateTimeKind.Utc));
        story.StartFrom(save =>
        {
            save.Stage(5);
            save.State.TutorialData.survivalIntroductionComplete = true;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.CollectRewards();
            player.Press(Key.Escape); // the season's offer shows itself first
            player.Wait(0.5f);
            player.Click("home_survival");
            player.Click("survival_play");
            player.WaitFor(MenuState.GameLooting);
            var choice = GameManager.Instance.UI.GameLooting.SurvivalModePowerupSelection;
            var fighter = new Fighter { TakesDoors = false };
            // The same steps as in the full run, but the picture comes after 4 s of play, since
            // only the arena's dressing is wanted.
            player.Until(() => choice.Visible && choice.VisibleOpenAnother, seconds: 60, fighter);
            player.Click("survival_continue");
            player.Until(() => Survival.Run is { RunTime: > 4f }, seconds: 30, fighter);
            player.Screenshot("survival-holidays");
        });
    }

    /// <summary>The event that runs when every story starts, on 8 March 2027.</summary>
    internal const string RunningEventId = "survival_03a_2027";

    /// <summary>
    /// Waits out the opening animation before the picture, then checks the layout of the same
    /// screen.
    /// </summary>
    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
