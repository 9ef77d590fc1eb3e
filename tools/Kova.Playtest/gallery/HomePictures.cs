/*
 * Drives the home page through real clicks, from a save prepared so that stage 2 has a crate to
 * claim. The order matters: the crate is photographed, then claimed, and only then is the language
 * changed, so the second half shows the page in Spanish with that crate gone. Shoot also checks
 * the layout at each picture.
 */
namespace Kova.Playtest;

/// <summary>The home page with a crate to claim and without, and the level select, in both languages.</summary>
internal static class HomePictures
{
    [Picture("home")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(2).Money(cash: 1240, gold: 85);
            save.State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(1))!.numberOfRewardClaimed = 3;
            save.State.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(2))!.OnRoomCleared(13);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            Shoot(player, "crate-ready");
            player.Click("Stages");
            Shoot(player, "level-select");
            player.Press(Key.Escape);
            player.Click("StageCrate");
            player.CollectRewards();

            player.Click("Settings");
            player.Click("settings_language");
            player.Click("Español");
            // Two panels are open, the language list on top of the settings, so Close is pressed
            // once for each.
            player.Click("Close");
            player.Click("Close");
            player.Click("StageCrate");
            Shoot(player, "next-crate");
            player.Click("Stages");
            player.Click(nameof(ILevelSelect.OnRightButtonPressed));
            Shoot(player, "locked-stage");
        });
    }

    private static void Shoot(Player player, string name)
    {
        // The wait lets a page finish moving before both the picture and the layout check.
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
