namespace Kova.Playtest;

/// <summary>
/// A player far into the campaign reinstalls the game: the device's save is gone, the account is not. The first login
/// takes every synced slot back from the cloud, and the player is home again.
/// </summary>
internal static class Reinstall
{
    private static GameManager Hub => GameManager.Instance;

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
        });
    }

    private static Dictionary<string, string> Synced() =>
        SaveSlot
            .All.Where(slot => slot.Record(Hub.PlayerState) is CloudSavingObject)
            .ToDictionary(slot => slot.Key, slot => RecordJson.Write(slot.Record(Hub.PlayerState)));
}
