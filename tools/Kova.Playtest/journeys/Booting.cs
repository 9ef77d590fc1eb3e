/*
 * Starts the game under different conditions and checks how far boot gets, what it logs in to and
 * what it stores. Each journey prepares a save, or none for a new player, and then plays one or
 * more starts; a later start in the same story builds on what the earlier one left, such as the
 * account history or the kept fill-rate ratio. Progress is read from the hub, while the fill-rate
 * journeys also compare the stored preferences with the ratio in use.
 */
namespace Kova.Playtest;

/// <summary>The game starts with and without its backend, for a new player and for one who returns.</summary>
internal static class Booting
{
    [Journey("boot-online")]
    private static void Online(Story story)
    {
        // Filled at the end of the first start and compared in the second, to show that both
        // logged in to the same account.
        var playerId = story.Remember("");

        story.StartFrom(save => save.Stage(2));
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Screenshot("menu");
            player.Expect(Hub.PlayFabService.LoggedIn && UnbiasedTime.Instance.ServerTimeValid);
            player.Expect(Hub.PlayerState.ZivuRemoteConfig.piggyBankActive);
            player.Expect(player.CanClick("page_garage") && player.CanClick("Play"));
            // The index counts from zero, so a save at stage 2 selects index 1.
            player.ExpectEqual(Hub.UI.LevelSelect.SelectedIndex, 1);
            player.Until(() => Hub.RemoteConfig.CurrentState == RemoteConfig.State.LoadedSuccessfully, seconds: 10);
            playerId.Value = Hub.PlayFabService.PlayFabId;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            // Single throws unless the history holds exactly one ID, so a second account made by
            // the restart fails here as well.
            player.ExpectEqual(Hub.MetaSaveData.historyPlayfabID.Single(), playerId.Value);
        });
    }

    [Journey("boot-offline")]
    private static void Offline(Story story)
    {
        story.StartFrom();
        story.Play(player =>
        {
            // The connection is cut before the menu is awaited, so that boot itself has to manage
            // without the backend.
            player.GoOffline();
            player.WaitForMenu();
            // Checked at once, a login that was merely slow would pass for none; the wait gives it
            // time to show.
            player.Wait(6f);
            player.Screenshot("menu");
            player.Expect(!Hub.PlayFabService.LoggedIn && !UnbiasedTime.Instance.ServerTimeValid);
            player.Expect(player.CanClick("page_garage"));

            // The game is not restarted: the login and the server time have to arrive in the
            // running session.
            player.GoOnline();
            player.Until(() => Hub.PlayFabService.LoggedIn && UnbiasedTime.Instance.ServerTimeValid, seconds: 3);
        });
    }

    /// <summary>
    /// The renderer is timed once the menu is up, and the ratio kept; a later start on the same renderer, in a window
    /// of the same size, takes the kept ratio and times nothing.
    /// </summary>
    [Journey("boot-fill-rate")]
    private static void FillRate(Story story)
    {
        const float Kept = 0.85f;
        story.StartFrom();
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(Hub.BatterySaver.Exists(), "the menu is up before the renderer is timed");
            // BatterySaver exists only as long as the timing is pending or under way, so its
            // disappearance marks the result as stored.
            player.Until(() => !Hub.BatterySaver.Exists(), seconds: 5);
            player.ExpectEqual(Services.Preferences.GetString(FillRateMemory.MeasuredOnKey), FillRateMemory.Here);
            player.ExpectEqual(Services.Preferences.GetFloat(FillRateMemory.RatioKey), MeasureFillRate.downScaleRatio);
        });
        story.Play(
            () =>
            {
                // Only the ratio is overwritten; the renderer key from the first start stays and
                // still matches. It must be set before the game starts, and finding 0.85 in use
                // afterwards shows that the ratio came from the preferences.
                Services.Preferences.SetFloat(FillRateMemory.RatioKey, Kept);
                KovaGame.Start();
            },
            player =>
            {
                player.Until(() => GameManager.Instance.Exists() && Hub.StartProgress >= 6, seconds: 10);
                player.Expect(!Hub.BatterySaver.Exists(), "a kept ratio is not measured again");
                player.ExpectEqual(MeasureFillRate.downScaleRatio, Kept);
                player.WaitForMenu();
                // Looked at again once the menu is up, the point at which the first start began
                // its timing, to show that nothing replaced the kept value.
                player.ExpectEqual(Services.Preferences.GetFloat(FillRateMemory.RatioKey), Kept);
            }
        );
    }

    /// <summary>
    /// A player who leaves the menu while the renderer is being timed disturbs the timing: nothing of it is kept, the
    /// resolution stays full, and the renderer is timed again once the menu is back.
    /// </summary>
    [Journey("boot-fill-rate-left")]
    private static void FillRateLeft(Story story)
    {
        story.StartFrom();
        story.Play(player =>
        {
            player.WaitForMenu();
            // The enabled camera shows that the timing is really running; leaving any earlier
            // would not disturb it.
            player.Until(() => Hub.BatterySaver.Exists() && Hub.BatterySaver.GetComponent<Camera>()!.Enabled);
            player.Click("page_garage");
            player.Click("garage_drive");
            player.WaitFor(MenuState.GameDriving);
            // If BatterySaver were gone, the null would not match the pattern, so this waits for a
            // camera that is switched off on an object that still exists.
            player.Until(() => Hub.BatterySaver?.GetComponent<Camera>() is { Enabled: false }, seconds: 5);
            player.Wait(0.5f);
            player.Expect(Hub.BatterySaver.Exists(), "a disturbed timing to be run again");
            player.ExpectEqual(Services.Preferences.GetString(FillRateMemory.MeasuredOnKey), "");
            player.ExpectEqual(MeasureFillRate.downScaleRatio, 1f);

            // Back in the menu the timing runs to its end, and has to leave the same stored state
            // as an undisturbed one.
            Hub.ExitToMainMenu();
            player.WaitForMenu();
            player.Until(() => !Hub.BatterySaver.Exists(), seconds: 10);
            player.ExpectEqual(Services.Preferences.GetString(FillRateMemory.MeasuredOnKey), FillRateMemory.Here);
            player.ExpectEqual(Services.Preferences.GetFloat(FillRateMemory.RatioKey), MeasureFillRate.downScaleRatio);
        });
    }

    /// <summary>
    /// No save is prepared, which is what makes the player new.
    /// </summary>
    [Journey("boot-new-player")]
    private static void NewPlayer(Story story)
    {
        story.Play(player =>
        {
            player.See("Accept", seconds: 10);
            player.Wait(1.5f);
            player.Screenshot("privacy");
            // With the privacy prompt still open, boot has to hold at step 3 for the whole three
            // seconds, not just be seen there once.
            player.Throughout(() => Hub.StartProgress == 3, seconds: 3);
            player.WaitForBoot();
            // A new player is sent straight to the first drive, so the menu has not been entered
            // by the time boot is done.
            player.ExpectEqual(Hub.SceneLoader.CurrentState, SceneLoader.LoaderState.LoadingDriving);
            player.ExpectEqual(Hub.CurrentCar.TypeID, PlayerStateDefaults.car);
            player.ExpectEqual(Hub.EnterMenuTime, 0);
        });
        // The hub is made on the second frame, behind the loading screen.
        story.Play(player =>
            player.Until(
                () => GameManager.Instance.Exists() && Hub.StartProgress == GameManager.StartFinished,
                seconds: 10
            )
        );
    }

    [Journey("boot-old-save")]
    private static void OldSave(Story story)
    {
        // The language has to be set before the start, as the blood settings checked at the end,
        // both the global one and the player's saved one, follow from it.
        story.Set("device.language", "ko");
        // The save has progress but lacks the flag for the finished opening drive; the start must
        // set it and lead to the menu rather than to that drive.
        story.StartFrom(save => save.State.MetaSaveData.initialDrivingSequenceFinished = false);
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(Hub.MetaSaveData.initialDrivingSequenceFinished);
            player.Expect(GameSettings.disableBlood && !Hub.PlayerState.UserSettingsSaveData.bloodOn);
        });
    }
}
