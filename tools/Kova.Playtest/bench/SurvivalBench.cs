namespace Kova.Playtest;

/// <summary>
/// The fullest moment of a survival run: the apocalypse horde at its cap, late in the run, with the scrap and corpses
/// that it leaves lying about, measured against the horde target.
/// </summary>
internal static class SurvivalBench
{
    private const int Crowd = 18; // of the apocalypse cap of 22, some always on the way in

    [Bench("survival")]
    private static void Measure(Story story)
    {
        story.Prepare(() =>
            PreparedSave.Write(save =>
            {
                save.Stage(5);
                save.State.TutorialData.survivalIntroductionComplete = true;
            })
        );
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("home_survival");
            player.Click(nameof(ISurvivalModePanel.CycleDifficultyLeft));
            player.Click("survival_play");
            player.WaitFor(MenuState.GameLooting);
            var choice = GameManager.Instance.UI.GameLooting.SurvivalModePowerupSelection;
            var fighter = new Fighter { TakesDoors = false };
            player.Until(() => choice.Visible && choice.VisibleOpenAnother, seconds: 60, fighter);
            player.Click("survival_continue");
            // The bot fights but never feeds the machines, so the run goes on and the horde fills up.
            player.Until(() => LootingEnemy.instances.Count >= Crowd, seconds: 240, fighter);
            LoadingBake.Run(LootingEnemies.Library.enemyEntries.SelectMany(enemy => enemy.AllPrefabs));
            player.Measure(bot: fighter);
            player.Screenshot();
        });
    }
}
