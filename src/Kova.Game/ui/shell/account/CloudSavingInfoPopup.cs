/*
 * Shows the sync state and runs one cloud save at a time under the full-screen blocker. The wait
 * begins in OnSyncButtonPressed and ends in OnCloudSaveResult, which is reached either from the
 * backend's event or from the routine that gives up; _waitingForSave tells that routine whether an
 * answer has come.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Says whether the cloud copy is up to date, and sends it on request.</summary>
public sealed partial class CloudSavingInfoPopup(GameManager gameManager) : IContext, ICloudSavingInfoPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _IsSynced = new();
    private bool _waitingForSave;

    private PlayFabService Backend => gameManager.PlayFabService;

    public void Show()
    {
        RefreshSyncState();
        Visible = true;
    }

    public void RefreshSyncState() => _IsSynced.Value = !gameManager.NeedTriggerCloudSaving;

    public void OnSyncButtonPressed()
    {
        if (!gameManager.NeedTriggerCloudSaving)
            return;
        if (!gameManager.UI.RequireServerTime())
            return;
        gameManager.UI.FullScreenBlockerEnabled = true;
        // The flag and the listener are set before the routine and the sync start, so that neither
        // can miss an early answer.
        _waitingForSave = true;
        Backend.onCloudSaveResult.AddOnce(OnCloudSaveResult);
        gameManager.StartRoutine(GiveUpOnAStalledSave());
        gameManager.PlayfabManager.SyncRemoteData(needSaveCloud: true);
    }

    public void Close()
    {
        Backend.onCloudSaveResult.RemoveListener(OnCloudSaveResult);
        Visible = false;
    }

    /// <summary>A backend that does not answer must not leave the menu under the blocker.</summary>
    private IEnumerator GiveUpOnAStalledSave()
    {
        yield return PlayFabService.WhileWaiting(() => _waitingForSave, "the cloud save");
        if (_waitingForSave)
            OnCloudSaveResult(PlayFabService.CloudSaveResult.Failed);
    }

    private void OnCloudSaveResult(PlayFabService.CloudSaveResult result)
    {
        _waitingForSave = false;
        // Needed when the routine calls this itself: the one-time listener has not fired then and
        // would still be attached.
        Backend.onCloudSaveResult.RemoveListener(OnCloudSaveResult);
        // The result itself is not looked at; the label follows NeedTriggerCloudSaving, after a
        // failure as after a success.
        RefreshSyncState();
        gameManager.UI.FullScreenBlockerEnabled = false;
    }
}
