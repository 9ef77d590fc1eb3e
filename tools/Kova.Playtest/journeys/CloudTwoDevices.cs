namespace Kova.Playtest;

/// <summary>
/// The phone links its account; a tablet that has played on its own signs in to the same account, is shown both saves
/// side by side, and takes the phone's. The phone then plays on where it was, and the tablet's progress reaches it.
/// </summary>
internal static class CloudTwoDevices
{
    private static PlayFabService Backend => Hub.PlayFabService;
    private static PlayerPersistentState State => Hub.PlayerState;
    private static CloudSavingConflictPopup Conflict => Hub.UI.CloudSaveConflictPopup;
    private static int HighestStage => State.PlayerLevelSaveData.HighestLootingLevelNumber;

    [Journey("cloud-two-devices")]
    private static void Tell(Story story)
    {
        var account = story.Remember<string>();
        var gold = story.Remember<int>();

        story.StartFrom(save => save.Stage(4).Money(cash: 900, gold: 345));
        story.Play(player =>
        {
            player.WaitForMenu();
            player.WaitForCloud();
            for (
                int tries = 0;
                tries < 20 && player.CloudRecord<PlayerLevelSaveData>(PlayerStateKeys.level) is null;
                tries++
            )
                player.Wait(0.5f);
            account.Value = Backend.PlayFabId;
            player.Click("Settings");
            player.Click("sign_in_with_google");
            player.Until(() => Backend.HasLinkedGooglePlayAccount, seconds: 10);
            player.Wait(0.5f);
            player.Screenshot("linked");

            // Signed in, the stages beaten before are reported as achievements.
            player.Until(() => Services.Achievements.Unlocked.Count == 2, seconds: 5);
            player.Click("settings_achievements");
            player.See("Trophies unlocked: 2 of 9");
            player.Press(Key.Escape);
            gold.Value = State.Gold.Value;
            player.ExpectEqual(player.BackendBalances(), (900, 345));
        });

        story.SwitchDevice("tablet");
        story.StartFrom(save => save.Stage(2).Money(cash: 50, gold: 7));
        story.Play(player =>
        {
            player.WaitForMenu();
            player.WaitForCloud();
            player.Expect(Backend.PlayFabId != account.Value, "the tablet to begin on an account of its own");
            string own = Backend.PlayFabId;

            player.Click("Settings");
            player.Click("sign_in_with_google");
            player.Until(() => Conflict.Visible, seconds: 10);
            player.Wait(1f);
            player.Screenshot("conflict");
            player.ExpectEqual(Conflict.ProfilePreviewLocal.HighestStageText, "2");
            player.ExpectEqual(Conflict.ProfilePreviewRemote.HighestStageText, "4");
            player.ExpectEqual(Conflict.ProfilePreviewRemote.GoldText, "345");

            // Answering no to the question leaves the choice open.
            player.Click("Cloud save");
            player.Click("Popup/No");
            player.Expect(Conflict.Visible && HighestStage == 2);

            player.Click("Cloud save");
            player.Click("Popup/Yes");
            player.Until(() => Backend.PlayFabId == account.Value && HighestStage == 4, seconds: 10);
            // Last of all, the tablet's own account is remembered as given up.
            player.Until(
                () =>
                    State.MetaSaveData.historyCloudConflictPlayfabId.Exists(entry =>
                        entry.otherPlayfabId == own && entry.otherAccountType == "Local"
                    ),
                seconds: 10
            );
            // The menu was rebuilt on the new save, which goes to the cloud with the next menu entry.
            player.WaitForMenu();
            player.WaitForCloud();
            player.ExpectEqual(State.Gold.Value, gold.Value);
            player.Screenshot("took-cloud-save");

            // Progress on the tablet waits to be sent with the next login.
            player.Click("page_skills");
            player.Wait(0.8f);
            SkillTreeJourney.Learn(player, SkillTreeJourney.Basic(0));
        });

        // The tablet now starts on the account it chose, and sends what it learnt; the phone takes that back. The
        // device's own settings were reset with its save, so it asks for the privacy policy again.
        story.Play(player =>
        {
            player.WaitForBoot();
            player.WaitForMenu();
            player.WaitForCloud();
            player.ExpectEqual((Backend.PlayFabId, HighestStage), (account.Value, 4));
            player.ExpectEqual(player.CloudRecord<MetaSaveData>(PlayerStateKeys.meta)?.skillTreeBasicTierLevel, 1);
        });
        story.SwitchDevice("phone");
        story.Play(player =>
        {
            player.WaitForMenu();
            player.WaitForCloud();
            player.ExpectEqual(Backend.PlayFabId, account.Value);
            player.ExpectEqual(HighestStage, 4);
            player.ExpectEqual(Hub.SkillTree.BasicTierLevel, 1);
            player.ExpectEqual(State.Cash.Value, player.BackendBalances().Cash);
        });
    }
}
