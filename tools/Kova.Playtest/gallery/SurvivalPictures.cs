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
            player.Click(nameof(ISurvivalModeInfoPopup.OnNextPageButtonPressed));
            player.Click(nameof(ISurvivalModeInfoPopup.OnNextPageButtonPressed));
            Shoot(player, "survival-tutorial-last");
            player.Click("popup_button_got_it");
            Shoot(player, "survival-panel");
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
            record.resetTime = TimeUtils.UtcToEpoch(new DateTime(2027, 3, 9, 0, 0, 0, DateTimeKind.Utc));
            record.dailyAttemptsRemaining = 0;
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

    /// <summary>The event that runs when every story starts, on 8 March 2027.</summary>
    internal const string RunningEventId = "survival_03a_2027";

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
