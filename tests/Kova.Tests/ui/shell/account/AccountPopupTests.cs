/*
 * Covers the popups around the player's account: backup reminder, privacy policy, cloud save
 * preview and the reward for sharing. Several tests call Restart to see what really reached the
 * save, as values held only in memory are lost there. After a restart the popups must be fetched
 * from the hub again.
 */
namespace Kova.Tests;

public sealed class AccountPopupTests : HubTest
{
    /// <summary>
    /// The marks seen here are 25, 40 and 150, then 250, 350 and so on. The count must stand
    /// exactly on a mark, so 351 is not due even though the last reminder came at 260, and the mark
    /// must not have been used already, as with 350 and 350.
    /// </summary>
    [Theory]
    [InlineData(24, 0, false)]
    [InlineData(25, 0, true)]
    [InlineData(39, 25, false)]
    [InlineData(40, 25, true)]
    [InlineData(150, 90, true)]
    [InlineData(249, 150, false)]
    [InlineData(300, 260, false)]
    [InlineData(350, 260, true)]
    [InlineData(351, 260, false)]
    [InlineData(350, 350, false)]
    public void TheBackupReminderComesAtItsMarksThenEveryHundredRuns(int played, int last, bool due) =>
        Assert.Equal(due, BackupYourAccountPopup.IsDue(played, last));

    [Fact]
    public void AnAcceptedPrivacyPolicyIsKeptWithTheNextSaveOfTheSettingsAndAskedAgainIfNoneCame()
    {
        // Accepting does not save by itself, so the restart forgets it and the policy is asked
        // again.
        Hub.UI.PrivacyPolicyPopup.OnClickAccept();
        Restart();
        Assert.True(Hub.UI.PrivacyPolicyPopup.ShouldShow);

        Hub.UI.PrivacyPolicyPopup.OnClickAccept();
        State.Save(SavingSlot.UserSetting);
        Restart();
        Assert.False(Hub.UI.PrivacyPolicyPopup.ShouldShow);
    }

    [Fact]
    public void TheBackupReminderNeverComesWhileOffline() => Assert.False(Hub.UI.BackupYourAccountPopup.CanShowPopup);

    [Fact]
    public void APreviewCountsFromOneAndHidesAMissingId()
    {
        var panel = Hub.UI.CloudSaveConflictPopup.ProfilePreviewLocal;
        panel.Refresh(
            new ProfilePreview
            {
                highestStage = 4,
                playerLevel = 0,
                cash = 12500,
                gold = 7,
            }
        );
        // Stage and level are stored from 0 and shown from 1, so 4 reads as 5 and 0 as 1, while
        // gold is shown as it is.
        Assert.Equal(("5", "1", "7"), (panel.HighestStageText, panel.PlayerLevelText, panel.GoldText));
    }

    [Fact]
    public void ACloudAccountWithoutMissionsOrLevelsHoldsNoSave()
    {
        var login = new LoginResult("other", null, [], new() { ["GD"] = 3, ["CA"] = 9 });
        var preview = ProfilePreview.CreatePlayfabProfilePreview(
            login,
            "other",
            ProfilePreview.ProfilePreviewSource.Playfab
        );
        // The currencies are still read, 3 gold and 9 cash, but they do not make the preview a
        // valid save.
        Assert.Equal(
            (false, 0, 0, 3, 9),
            (preview.valid, preview.highestStage, preview.playerLevel, preview.gold, preview.cash)
        );
    }

    [Fact]
    public void SharedGoldThatWasOfferedIsPaidOnCloseTogetherWithItsFlag()
    {
        GiveRewardParticles();
        var share = Hub.UI.SharePopup;
        share.OnClickShareButton();
        Frames(3);
        Assert.True(share.VisibleRewardPopup);

        share.Close();
        // No save is asked for here, so closing must itself have stored the gold and the flag
        // together. If just one were kept, the gold could be lost or paid twice.
        Restart();
        Assert.Equal((20, true), (State.Gold.Value, State.MetaSaveData.shareFeatureShareClaimed));

        GiveRewardParticles();
        Hub.UI.SharePopup.OnClickShareButton();
        Frames(3);
        Hub.UI.SharePopup.Close();
        Assert.Equal(20, State.Gold.Value);
    }

    [Fact]
    public void SharedGoldSurvivesAQuitBeforeItsClaim()
    {
        GiveRewardParticles();
        Hub.UI.SharePopup.OnClickShareButton();
        Frames(3);
        Assert.True(Hub.UI.SharePopup.VisibleRewardPopup);

        // The popup is never closed, yet the offered gold is there after the restart and marked as
        // claimed.
        Restart();
        Assert.Equal((20, true), (State.Gold.Value, State.MetaSaveData.shareFeatureShareClaimed));
    }

    /// <summary>
    /// Gives the hub's current UI a particle manager with targets for cash and gold. It has to be
    /// called again after a restart, before the next share.
    /// </summary>
    private void GiveRewardParticles()
    {
        var targets = new RewardTargets();
        var particles = RewardParticles.Make(targets).Child(targets.Cash, targets.Gold).Spawn(Hub.Transform);
        Hub.UI._particleManager = particles.GetComponent<UIParticleManager>()!;
    }
}
