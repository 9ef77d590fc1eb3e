namespace Kova.Playtest;

/// <summary>
/// A player far into the campaign reinstalls the game: the device's save is gone, the account is not. The first login
/// takes every synced slot back from the cloud, and the player is home again, offered the stage they reached, with the
/// garage of their own cars.
/// </summary>
internal static class Reinstall
{
    [Journey("reinstall")]
    private static void Tell(Story story)
    {
        var synced = story.Remember<Dictionary<string, string>>();
        story.StartFrom(CampaignSaves.Middle);
        story.Play(player =>
        {
            player.WaitForBoot();
            player.WaitForCloud();
            player.CloseOffers();
            player.WaitForCloud();
            synced.Value = Synced();
        });
        story.Prepare(() =>
        {
            Services.Preferences.DeleteAll();
            Services.Preferences.Flush();
        });
        story.Play(player =>
        {
            player.WaitForBoot();
            player.WaitForCloud();
            foreach (var (key, text) in Synced())
                player.ExpectEqual(text, synced.Value[key], $"{key} from the cloud");
            player.CloseOffers();
            // The home page was made from the new install's save too, and offers the stage the player has reached.
            var levels = Hub.PlayerState.PlayerLevelSaveData;
            player.ExpectEqual(Hub.UI.LevelSelect.SelectedIndex, levels.HighestLootingLevelIndex, "the stage offered");
            player.ExpectEqual(
                Hub.UI.MainMenu.MainLevelPanel.Level?.stageData.levelIndex,
                levels.HighestLootingLevelIndex
            );
            // The garage was made from the new install's save, before the login brought the player's cars.
            player.Click("page_garage");
            player.Wait(1f);
            player.Screenshot("garage");
            var car = Hub.Garage.CurrentGarageCar!;
            player.Expect(
                Hub.IsVehicleUnlocked(Hub.Garage.CurrentCarIndex)
                    && car.GetComponentsInChildren<Renderer>().Any(part => part.Enabled),
                $"the garage shows car {Hub.Garage.CurrentCarIndex}, one of the player's own"
            );
            player.Click("garage_drive");
            player.WaitFor(MenuState.GameDriving);
        });
    }

    private static Dictionary<string, string> Synced() =>
        SaveSlot.Mirrored.ToDictionary(slot => slot.Key, slot => RecordJson.Write(slot.Record(Hub.PlayerState)));
}
