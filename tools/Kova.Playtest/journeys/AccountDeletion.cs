namespace Kova.Playtest;

/// <summary>
/// A player far into the campaign deletes the account from the settings; the game closes, and the next start is a new
/// player's: the first drive, and after it a garage with the car and its way to the road.
/// </summary>
internal static class AccountDeletion
{
    private static GameManager Hub => GameManager.Instance;

    [Journey("account-deletion")]
    private static void Tell(Story story)
    {
        story.StartFrom(CampaignSaves.Middle);
        story.Play(player =>
        {
            player.WaitForBoot();
            player.CloseOffers();
            player.Click("Settings");
            player.Click("settings_privacy");
            player.Click("account_delete");
            player.Click("Yes");
            player.Click("Delete");
            try
            {
                player.Wait(30f);
            }
            catch (StepFailedException) when (Host.QuitRequested) { }
            player.Expect(Host.QuitRequested, "the game closed");
        });
        story.Play(player =>
        {
            player.WaitForBoot();
            player.Wait(3f);
            var meta = Hub.MetaSaveData;
            Console.WriteLine(
                $"note: state {Hub.UI.MenuState} page {Hub.UI.MainMenuScrollPosition} first game {Hub.TutorialData.firstGameFinished} opening {meta.initialDrivingSequenceFinished} fails {meta.ftueDrivingFailCount} car {Hub.Garage.CurrentCarIndex} stages {Hub.PlayerLevelSaveData.TotalLootingLevelPlayed} cash {Hub.PlayerState.Cash.Value}"
            );
            player.Screenshot("after-deletion");
        });
    }
}
