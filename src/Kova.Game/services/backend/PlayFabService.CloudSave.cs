namespace com.quorvane.KOVA;

// TODO: the containers of the synced slots, loading, saving and clearing them, and linking accounts.
public sealed partial class PlayFabService
{
    public const string CLOUD_SAVING_META = "CLOUD_SAVING_META";
    public const string PLAYER_DATA_BACKUP = "PLAYER_STATE_BACKUP";

    public static bool CloudSavingEnabled => true;

    /// <summary>Another cloud save is due at once.</summary>
    /// <summary>A cloud save ended, well or badly.</summary>
    public readonly Relay<bool> onCloudSaveResult = new();

    /// <summary>Epoch seconds.</summary>
    public int LastSyncTime => 0;

    public bool NeedFutureSaving { get; set; }

    /// <summary>The cloud data must be loaded again at the next poll in the main menu.</summary>
    public bool NeedRefreshRemoteData { get; set; }

    public void CreateCloudSavingContainers() { }

    public void InitializeLocalSavingSyncIndex(string playfabID, bool forceClear) { }

    public void LoadCloudSavingData(Action? onComplete) { }

    public void LoadCloudSavingData(Dictionary<string, string> userData, bool forceIgnoreRemote) { }

    public void SaveCloudSavingData() { }

    public void CheckCloudSavingConflict() { }

    /// <summary>Always answers, with one callback or the other.</summary>
    public void ClearCloudSavingData(Action onComplete, Action onFailure) =>
        Services.Backend.UpdatePlayerData(null, [CLOUD_SAVING_META], onComplete, _ => onFailure());

    public IEnumerator TryLinkCloudAccountAndCheckForConflict()
    {
        yield break;
    }
}
