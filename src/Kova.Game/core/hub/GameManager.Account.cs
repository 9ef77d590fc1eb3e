namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    /// <summary>A cloud account's data has replaced the local save.</summary>
    public void OnRemoteSavingOverride()
    {
        if (DrivingLevelState.currentLevel.Exists())
        {
            if (TutorialData.firstGameFinished)
                UI.Settings.ReturnToGarage();
            return;
        }
        UI.HideAllPanels();
        UI.EnterMenuSequence.TryStopActiveSequence();
        UI.Initialise();
        UI.SkillTree.FullRefresh();
        UI.OnEnterMenu(fullRefresh: true);
        UI.onResourceChanged.Dispatch();
    }

    /// <summary>The cloud copy goes first: while it stands, the next login would bring the account back.</summary>
    public void DeleteAccount()
    {
        UI.FullScreenBlockerEnabled = true;
        StartRoutine(DeleteCloudCopyThenProfile());
    }

    /// <summary>
    /// A backend that does not answer counts as a failure, so the settings never stay blocked. Its removals may still
    /// land later: the account then keeps its profile, and its cloud copy is sent again.
    /// </summary>
    private IEnumerator DeleteCloudCopyThenProfile()
    {
        bool? cleared = null;
        PlayFabService.ClearCloudSavingData(
            () =>
            {
                if (cleared is null)
                    cleared = true;
                else
                    PlayFabService.KeepCloudCopy();
            },
            () => cleared = false
        );
        yield return PlayFabService.WhileWaiting(() => cleared is null, "the account deletion");
        if (cleared == true)
        {
            yield return WipeProfileAndQuit();
            yield break;
        }
        if (cleared is null)
        {
            cleared = false;
            PlayFabService.KeepCloudCopy();
        }
        OnDeleteAccountFailed();
    }

    private IEnumerator WipeProfileAndQuit()
    {
        var (gold, cash) = (PlayerState.Gold, PlayerState.Cash);
        gold.ResetUnsyncValue();
        cash.ResetUnsyncValue();
        gold.SpendGold(gold.SyncedValue, GoldSpendReason.DebugRemove, "DebugRemove");
        cash.SpendCash(cash.SyncedValue, CashSpendReason.DebugRemove);
        _analytics.TrackCloudSavingDebug(Analytics.CloudSavingDebugEvent.DeleteAccount, 0);
        PlayFabService.SyncVirtualCurrency(force: true);
        yield return PlayFabService.WhileWaiting(() => PlayerState.SyncingVirtualCurrency, "the emptied balances");
        PlayerState.ClearProfile();
        Host.Quit();
    }

    private void OnDeleteAccountFailed()
    {
        UI.FullScreenBlockerEnabled = false;
        UI.Popup.ShowStandard(
            new PopupDefinition
            {
                title = UI_Text.delete_account_failed_title,
                message = UI_Text.delete_account_failed,
                confirmButton = UI_Text.ok,
            }
        );
    }
}
