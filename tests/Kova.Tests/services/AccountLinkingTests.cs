/*
 * Follows a device login as it is linked to a platform account, over a local backend whose line
 * can be stalled. The order is fixed: log in, sign in to the platform, then try the link, with
 * time passing after each step so that its routine can finish. A conflict arises when the platform
 * user already belongs to another backend account. The remaining tests cover a stalled sync, the
 * backup reminder and the single sign-in manager.
 */
namespace Kova.Tests;

public sealed class AccountLinkingTests : HubTest
{
    private PlayFabService Service => Hub.PlayFabService;

    [Fact]
    public void AFreePlatformAccountIsLinkedWithOneRequest()
    {
        LogIn();
        Link();
        Assert.Equal(
            ("player", "Player"),
            (Service.LinkedGooglePlayGamesAccount, Service.LinkedGooglePlayGamesAccountDisplayName)
        );
        Assert.False(Hub.UI.CloudSaveConflictPopup.Visible);
    }

    [Fact]
    public void KeepingThisSaveMovesThePlatformAccountHereAndRemembersTheOther()
    {
        // Has to come before Link, so that the platform user already has an owner when the link is
        // tried.
        string other = AccountOwningThePlatformUser();
        LogIn();
        Link();
        Assert.True(Hub.UI.CloudSaveConflictPopup.Visible);

        // Choosing the local save is followed by a confirmation in the general popup before
        // anything is moved.
        Hub.UI.CloudSaveConflictPopup.OnChooseLocalSave();
        Hub.UI.Popup.OnConfirm();
        Seconds(1f);

        Assert.False(Hub.UI.CloudSaveConflictPopup.Visible);
        Assert.Equal("player", Service.LinkedGooglePlayGamesAccount);
        // The player stays on their own backend account; the other one's ID is kept in the
        // history, and a cloud save is left due.
        Assert.NotEqual(other, Service.PlayFabId);
        var history = Assert.Single(State.MetaSaveData.historyCloudConflictPlayfabId);
        Assert.Equal((other, "Cloud"), (history.otherPlayfabId, history.otherAccountType));
        Assert.True(Hub.NeedTriggerCloudSaving);
    }

    [Fact]
    public void ALinkThatTheBackendNeverAnswersIsGivenUp()
    {
        LogIn();
        Hub.StartRoutine(Service.SignIntoCloudPlatform());
        Seconds(0.5f);
        // Stalled after the login and sign-in have gone through, so that just the link request
        // hangs.
        Services.Local.Backend.Line.Condition = ServiceCondition.Stalled;
        var link = Hub.StartRoutine(Service.TryLinkCloudAccountAndCheckForConflict());
        // Long enough to outlast the wait for an answer, after which the routine must have ended
        // by itself.
        Seconds(21f);
        Assert.True(link is null || link.IsDone);

        Services.Local.Backend.Line.Condition = ServiceCondition.Working;
        // Once the line works, the held answer still arrives and completes the link, though the
        // test starts no second one.
        Frames(3);
        Assert.True(Service.HasLinkedGooglePlayAccount);
    }

    [Fact]
    public void ASyncThatTheBackendNeverAnswersDoesNotKeepTheMenuBlocked()
    {
        UnbiasedTime.Instance.Initialise();
        LogIn();
        Assert.True(UnbiasedTime.Instance.ServerTimeValid);
        // A changed and saved slot, with the flag below, gives the sync something to send.
        State.Revives.revives = 3;
        State.Save(SavingSlot.Revives);
        Hub.NeedTriggerCloudSaving = true;
        Services.Local.Backend.Line.Condition = ServiceCondition.Stalled;
        var info = Hub.UI.Settings.CloudSavingInfoPopup;
        info.Show();
        info.OnSyncButtonPressed();
        Assert.True(Shown<bool>(Hub.UI, "FullScreenBlockerEnabled"));

        Seconds(21f);
        Assert.False(Shown<bool>(Hub.UI, "FullScreenBlockerEnabled"));
        Services.Local.Backend.Line.Condition = ServiceCondition.Working;
        // The late answer arrives in these frames and must not bring the blocker back.
        Frames(3);
        Assert.False(Shown<bool>(Hub.UI, "FullScreenBlockerEnabled"));
    }

    [Fact]
    public void ALinkedAccountNeedsNoBackupReminder()
    {
        LogIn();
        // 25 games played make the reminder due. The number stays the same after Link, so it is
        // the link that silences it.
        State.PlayerLevelSaveData.LootingLevelSaveData[0].numberOfLootGamePlayed = 25;
        Assert.True(Hub.UI.BackupYourAccountPopup.CanShowPopup);
        Link();
        Assert.False(Hub.UI.BackupYourAccountPopup.CanShowPopup);
    }

    [Fact]
    public void ASecondSignInManagerGivesWayToTheFirst()
    {
        var first = GoogleSignInManager.Instance;
        var second = new GameObject("copy").AddComponent<GoogleSignInManager>();
        // The copy is removed in the course of a frame, so it has to be looked for afterwards.
        Frames();
        Assert.Same(first, GoogleSignInManager.Instance);
        Assert.False(second.Exists());
    }

    private void LogIn()
    {
        Hub.StartRoutine(Service.LogIn());
        Seconds(1f);
    }

    private void Link()
    {
        // The link needs a signed-in platform user, hence the half second before it is requested.
        Hub.StartRoutine(Service.SignIntoCloudPlatform());
        Seconds(0.5f);
        Hub.StartRoutine(Service.TryLinkCloudAccountAndCheckForConflict());
        Seconds(1f);
    }

    /// <summary>Another device's account, which the platform user signed in to first.</summary>
    private static string AccountOwningThePlatformUser()
    {
        var client = Services.Backend.CreateClient();
        string? owner = null;
        client.LogInWithDevice("other device", true, login => owner = login.PlayerId);
        Frames(2);
        // Sign-in, code and link build on one another, and their answers come through callbacks
        // some frames later. Without the waits, LinkAccount would be sent before the code had
        // arrived.
        Services.SignIn.SignInManually(_ => { });
        Frames(2);
        string code = "";
        Services.SignIn.RequestAuthCode(answer => code = answer);
        Frames(2);
        client.LinkAccount(code, false, null);
        Frames(2);
        return owner!;
    }
}
