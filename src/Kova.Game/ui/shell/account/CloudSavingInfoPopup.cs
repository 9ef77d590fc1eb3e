namespace com.quorvane.KOVA.ui;

/// <summary>Says whether the cloud copy is up to date, and sends it on request.</summary>
public sealed class CloudSavingInfoPopup(GameManager gameManager) : IContext, ICloudSavingInfoPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<bool> _IsSynced = new();

    public bool Visible
    {
        get => _Visible.Value;
        set => _Visible.Value = value;
    }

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
        if (!UnbiasedTime.Instance.ServerTimeValid)
        {
            gameManager.UI.Popup.ShowStandard("feature_offline");
            return;
        }
        gameManager.UI.FullScreenBlockerEnabled = true;
        Backend.onCloudSaveResult.AddOnce(OnCloudSaveResult);
        gameManager.PlayfabManager.SyncRemoteData(needSaveCloud: true);
    }

    public void Close()
    {
        Backend.onCloudSaveResult.RemoveListener(OnCloudSaveResult);
        Visible = false;
    }

    private void OnCloudSaveResult(PlayFabService.CloudSaveResult result)
    {
        Backend.onCloudSaveResult.RemoveListener(OnCloudSaveResult);
        RefreshSyncState();
        gameManager.UI.FullScreenBlockerEnabled = false;
    }
}
