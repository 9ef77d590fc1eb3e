namespace Kova.Playtest;

/// <summary>The stage after the last, as the level select shows it to a player who has beaten them all.</summary>
internal static class ComingSoonPicture
{
    [Picture("coming-soon")]
    private static void LevelSelect(Story story)
    {
        story.StartFrom(save => save.Stage(StageCatalogue.Count).Hero(level: 40));
        story.Play(player =>
        {
            player.WaitForMenu();
            player.SettleOnHomePage();
            player.Click("home_stages");
            player.Until(() => GameManager.Instance.UI.MenuState == MenuState.LevelSelect, seconds: 5);
            player.Wait(0.6f);
            player.Press(Key.Right);
            player.Wait(1.2f);
            player.ExpectEqual(GameManager.Instance.UI.LevelSelect.SelectedIndex, StageCatalogue.Count);
            player.Screenshot();
            player.ExpectTidyLayout();
        });
    }
}
