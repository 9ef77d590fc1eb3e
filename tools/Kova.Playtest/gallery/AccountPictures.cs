/*
 * Walks a running game through a series of popups, taking a screenshot of each and checking its
 * layout. Both stories prepare a save, start play from it and wait for the menu before they touch
 * the UI. Most popups go through Take, which opens one directly through UI, so the conditions that
 * would raise it in play need not be met. The popups share one UI, so each is closed before the
 * next is opened.
 */
namespace Kova.Playtest;

/// <summary>The popups around the account and its cloud save, and the small prompts of the menu.</summary>
internal static class AccountPictures
{
    [Picture("account")]
    private static void Account(Story story)
    {
        story.StartFrom(save => save.Stage(3).Money(cash: 4200, gold: 85));
        story.Play(player =>
        {
            player.WaitForMenu();
            Take(
                player,
                "backup",
                () => UI.BackupYourAccountPopup.Visible = true,
                () => UI.BackupYourAccountPopup.Close()
            );
            Take(
                player,
                "signin-changed",
                UI.GooglePlayCloudSavingChangedPopup.Show,
                UI.GooglePlayCloudSavingChangedPopup.Close
            );
            // The local side is built from the running player's state, which began at stage 3 with
            // 4200 cash and 85 gold. The cloud side is made up with other figures, 128,400 cash
            // and 1250 gold, so that the two can be told apart in the picture.
            Take(
                player,
                "conflict",
                () =>
                    UI.CloudSaveConflictPopup.Show(
                        ProfilePreview.CreateLocalProfilePreview(Hub.PlayerState, "5F2A91C0D4E3B687"),
                        new ProfilePreview
                        {
                            profilePreviewSource = ProfilePreview.ProfilePreviewSource.Playfab,
                            highestStage = 11,
                            playerLevel = 6,
                            cash = 128_400,
                            gold = 1250,
                            playfabID = "A0C3E77B19D24F58",
                            valid = true,
                        },
                        null,
                        null
                    ),
                () => UI.CloudSaveConflictPopup.Visible = false
            );
            Take(
                player,
                "version",
                () => UI.CloudSaveVersionInvalidPopup.Show("1.4.0"),
                () => UI.CloudSaveVersionInvalidPopup.Visible = false
            );
            Take(player, "sync", UI.Settings.CloudSavingInfoPopup.Show, UI.Settings.CloudSavingInfoPopup.Close);
            Take(
                player,
                "privacy",
                () => UI.Settings.PrivacyAndAccountPopup.Visible = true,
                UI.Settings.PrivacyAndAccountPopup.Close
            );
            // Settings comes last because nothing here closes it again: a popup added after this
            // would be pictured with it open.
            player.Click("Settings");
            player.Wait(1f);
            player.Screenshot("settings");
            player.ExpectTidyLayout();
        });
    }

    [Picture("prompts")]
    private static void Prompts(Story story)
    {
        // This changes the first looting level's entry, so the starting save must already hold
        // one.
        story.StartFrom(save => save.State.PlayerLevelSaveData.LootingLevelSaveData[0].numberOfLootGamePlayed = 2);
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Wait(1.2f);
            player.Screenshot("home-share");
            player.ExpectTidyLayout();
            Take(player, "share", UI.SharePopup.Show, UI.SharePopup.Close);
            // Take has closed the popup by now, so it is opened again to be clicked through to its
            // reward, which appears only after the share button.
            UI.SharePopup.Show();
            player.Click("share_button");
            player.Until(() => UI.SharePopup.VisibleRewardPopup, seconds: 3);
            player.Wait(1f);
            player.Screenshot("share-reward");
            player.ExpectTidyLayout();
            player.Click("share_claim");
            UI.SharePopup.Close();
            Take(player, "contest", UI.TikTokPromotionPopup.Show, UI.TikTokPromotionPopup.Close);
            Take(player, "update", () => UI.MainMenu.SoftUpdatePopup.Visible = true, UI.MainMenu.SoftUpdatePopup.Close);
            Take(player, "rating", UI.RateUsPopup.Show, UI.RateUsPopup.OnClose);
            Take(
                player,
                "thanks",
                () => UI.Settings.AcknowledgementsPopup.Visible = true,
                UI.Settings.AcknowledgementsPopup.Close
            );
            Take(player, "forced-update", UI.ForcedUpdatePopup.Show, () => UI.ForcedUpdatePopup.Visible = false);
        });
    }

    /// <summary>
    /// The layout is checked before hiding, while the popup is still up. Waiting 1 second before
    /// the picture and 0.3 after hiding adds about 1.3 seconds per popup.
    /// </summary>
    private static void Take(Player player, string name, Action show, Action hide)
    {
        show();
        player.Wait(1f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
        hide();
        player.Wait(0.3f);
    }
}
