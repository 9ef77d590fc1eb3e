namespace Kova.Playtest;

/// <summary>
/// A player far into the campaign deletes the account from the settings; the game closes, and the next start is a new
/// player's, on this device and in the cloud: the first drive, and after it a garage with the car and its way to the road.
/// </summary>
internal static class AccountDeletion
{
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
            ExpectNewPlayer(player, Hub.PlayerState, "on this device");
            // Nothing of the old profile may come back from the cloud: what the login finds there, it takes.
            player.WaitForCloud();
            player.Wait(1f);
            ExpectNewPlayer(player, Hub.PlayerState, "after the login");
            var cloudMeta = player.CloudRecord<MetaSaveData>(PlayerStateKeys.meta);
            var cloudLevels = player.CloudRecord<PlayerLevelSaveData>(PlayerStateKeys.level);
            player.Expect(
                cloudMeta is { initialDrivingSequenceFinished: false } && cloudLevels is { TotalLootingLevelPlayed: 0 },
                "the cloud copy is a new player's"
            );
            player.Screenshot("after-deletion");

            // The first drive fails, and the player leaves; back in the game, the garage has the car and its way to the road.
            player.FailTheFirstDriveAndLeave();
        });
        story.Play(player =>
        {
            player.WaitForBoot();
            player.WaitForMenu();
            player.ExpectEqual(Hub.UI.MainMenuScrollPosition, MainMenuScrollPosition.Garage);
            player.FollowTutorial(expected: true);
            player.Press(Key.Escape);
            player.Until(() => !Hub.UI.UpgradeContext.UpgradePanelVisible, seconds: 3);
            player.Wait(0.6f);
            player.Screenshot("garage");
            player.Expect(
                Hub.Garage.CurrentCarIndex == 0
                    && Hub.Garage.CurrentGarageCar!.GetComponentsInChildren<Renderer>().Any(part => part.Enabled),
                "the garage shows the car"
            );
            player.Click("FirstDrive");
            player.WaitFor(MenuState.GameDriving);
        });
    }

    private static void ExpectNewPlayer(Player player, PlayerPersistentState state, string when)
    {
        var meta = state.MetaSaveData;
        player.Expect(
            !state.TutorialData.firstGameFinished
                && !meta.initialDrivingSequenceFinished
                && meta.ftueDrivingFailCount == 0
                && state.PlayerLevelSaveData.TotalLootingLevelPlayed == 0
                && state.Cash.Value == 0
                && !Hub.IsVehicleUnlocked(1),
            $"a new player {when}: first game {state.TutorialData.firstGameFinished}, opening {meta.initialDrivingSequenceFinished}, "
                + $"fails {meta.ftueDrivingFailCount}, stages {state.PlayerLevelSaveData.TotalLootingLevelPlayed}, "
                + $"cash {state.Cash.Value}, second car {Hub.IsVehicleUnlocked(1)}"
        );
    }
}
