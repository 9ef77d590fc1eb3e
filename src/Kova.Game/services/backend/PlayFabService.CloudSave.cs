namespace com.quorvane.KOVA;

/// <summary>Mirrors the synced save slots to the backend's player data, in batches, and takes newer copies back.</summary>
public sealed partial class PlayFabService
{
    public const string CLOUD_SAVING_META = "CLOUD_SAVING_META";
    public const string PLAYER_DATA_BACKUP = "PLAYER_STATE_BACKUP";

    private const int MostSlotsPerSave = 9;
    private const int MostKeysPerRequest = 10;

    /// <summary>Saves made before this version are never taken over: their slots were not stamped alike.</summary>
    private static readonly Version FirstComparableSaveVersion = new(0, 16, 0);

    private readonly List<ICloudSavingContainer> _cloudSavingContainer = [];
    private readonly Dictionary<string, string> _savingDict = [];
    private readonly List<string> _removingKeys = [];
    private readonly CloudSavingMeta _cloudSavingMeta = new();
    private bool _cloudDataInitialLoadCompleted;
    private bool _cloudSavingVersionValid;
    private int _lastSyncTime; // epoch seconds
    private int _cloudSaveRequests; // numbers each save, so that its answer marks clean only what it carried

    /// <summary>
    /// From the start of a clear until the account is kept after all: the account is going, and a save sent now would
    /// land after the removal and give the next player of this device pieces of the old profile.
    /// </summary>
    private bool _clearingCloudCopy;

    public enum CloudSaveResult
    {
        Disabled,
        NotInitialized,
        Success,
        Failed,
        AlreadySynced,
    }

    public static bool CloudSavingEnabled => true;

    /// <summary>A cloud save ended, well or badly.</summary>
    public readonly Relay<CloudSaveResult> onCloudSaveResult = new();

    /// <summary>Epoch seconds of the last save, or of the newest cloud write seen at a load.</summary>
    public int LastSyncTime => _lastSyncTime;

    public bool CloudSavingInitialized => _cloudDataInitialLoadCompleted && _cloudSavingVersionValid;

    /// <summary>Another cloud save is due at once: the last one carried only part of the dirty slots.</summary>
    public bool NeedFutureSaving { get; set; }

    /// <summary>The cloud data must be loaded again at the next poll in the main menu.</summary>
    public bool NeedRefreshRemoteData { get; set; }

    private PlayerPersistentState State => _gameManager.PlayerState;

    public void CreateCloudSavingContainers()
    {
        _cloudSavingContainer.Clear();
        _savingDict.Clear();
        _removingKeys.Clear();
        var state = State;
        foreach (var slot in SaveSlot.Mirrored)
            _cloudSavingContainer.Add(slot.Mirror(state, () => TakenOver(state, slot.Flag))!);
    }

    public void InitializeLocalSavingSyncIndex(string playfabID, bool forceClear)
    {
        foreach (var container in _cloudSavingContainer)
        {
            container.InitializeLocalSavingSyncIndex(playfabID);
            if (!container.IsLocalDataNotFound && !forceClear)
                continue;
            container.UpdateLocalSavingSyncIndex(CloudSavingObject.NeverSynced);
            container.IsLocalDataNotFound = false;
        }
    }

    /// <summary>Fetches the cloud copy and applies it; the callback runs only if that leaves it usable.</summary>
    public void LoadCloudSavingData(Action? onPlayfabSyced)
    {
        if (CloudSavingInitialized)
            return;
        List<string> keys = [.. _cloudSavingContainer.SelectMany(container => container.SavingKeys), CLOUD_SAVING_META];
        NeedRefreshRemoteData = false;
        GetUserData(
            keys,
            data =>
            {
                if (data is null)
                    return;
                LoadCloudSavingData(data, forceIgnoreRemote: false);
                if (CloudSavingInitialized)
                    onPlayfabSyced?.Invoke();
            }
        );
    }

    public void LoadCloudSavingData(Dictionary<string, string> remoteUserData, bool forceIgnoreRemote)
    {
        Note("LoadCloudSavingData");
        bool oldSave = false;
        if (ReadMeta(remoteUserData) is { } meta)
        {
            var remoteVersion = ParseVersion(meta.remoteSavingVersionStr)!;
            oldSave = remoteVersion < FirstComparableSaveVersion;
            if (AppVersion < remoteVersion)
            {
                _cloudSavingVersionValid = false;
                _gameManager.UI.CloudSaveVersionInvalidPopup.Show(meta.remoteSavingVersionStr);
            }
            else
            {
                if (meta.lastSyncDeviceID != Services.Device.Id)
                    ClearLocalSavingHistoryWhenDeviceIDModify();
                _cloudSavingVersionValid = true;
            }
            _lastSyncTime = meta.cloudSavingContainerMetas.Aggregate(
                meta.lastSyncTime,
                (latest, slot) =>
                    CloudSavingObject.IsLaterSync(slot.remoteSavingSyncIndex, latest)
                        ? slot.remoteSavingSyncIndex
                        : latest
            );
            _cloudDataInitialLoadCompleted = true;
            if (!_cloudSavingVersionValid)
                return;
        }
        else
            _cloudDataInitialLoadCompleted = _cloudSavingVersionValid = true;

        foreach (var container in _cloudSavingContainer)
            container.ParseRemoteResult(remoteUserData, forceIgnoreRemote || oldSave);
        SaveCloudSavingData();
    }

    public void SaveCloudSavingData()
    {
        if (!CloudSavingInitialized || _clearingCloudCopy)
        {
            onCloudSaveResult.Dispatch(CloudSaveResult.NotInitialized);
            return;
        }

        _savingDict.Clear();
        int request = ++_cloudSaveRequests;
        bool exceedSlotLimitation = false;
        bool anyAdded = false;
        foreach (var container in _cloudSavingContainer)
        {
            anyAdded |= container.PrepareRemoteSavingContent(_savingDict, request);
            if (_savingDict.Count >= MostSlotsPerSave)
            {
                exceedSlotLimitation = true;
                break;
            }
        }
        if (!anyAdded)
        {
            onCloudSaveResult.Dispatch(CloudSaveResult.AlreadySynced);
            return;
        }

        int syncTime = TimeUtils.UtcToUnsignedEpoch(UnbiasedTime.Instance.UtcNow);
        FillMeta(syncTime);
        _savingDict[CLOUD_SAVING_META] = RecordJson.Write(_cloudSavingMeta);
        UpdateUserData(
            _savingDict,
            null,
            success => OnCloudSaveAnswered(success, request, syncTime, exceedSlotLimitation)
        );
    }

    /// <summary>Deletes the whole cloud copy, in requests of ten keys. Always answers, once every request has.</summary>
    public void ClearCloudSavingData(Action onComplete, Action onFailure)
    {
        if (!CloudSavingInitialized)
        {
            onFailure();
            return;
        }

        _removingKeys.Clear();
        _removingKeys.AddRange(_cloudSavingContainer.Select(container => container.SavingKeys[0]));
        _removingKeys.Add(CLOUD_SAVING_META);
        var batches = _removingKeys.Chunk(MostKeysPerRequest).ToList();
        int waiting = batches.Count;
        bool allRemoved = true;
        _clearingCloudCopy = true;
        foreach (var batch in batches)
            UpdateUserData(null, [.. batch], removed => Answered(removed));

        void Answered(bool removed)
        {
            allRemoved &= removed;
            if (--waiting > 0)
                return;
            if (allRemoved)
            {
                onComplete();
                return;
            }
            KeepCloudCopy();
            onFailure();
        }
    }

    /// <summary>
    /// The account stays after a clear that failed or was given up on, perhaps with holes in its cloud copy: saves go on,
    /// and the next load finds what the clear removed, for the save that follows it to send again from this device.
    /// </summary>
    public void KeepCloudCopy()
    {
        _clearingCloudCopy = false;
        _cloudDataInitialLoadCompleted = false;
        NeedRefreshRemoteData = true;
    }

    /// <summary>The next load takes every cloud copy, whatever this device holds.</summary>
    public void ForceUseRemoteSaving()
    {
        _cloudDataInitialLoadCompleted = _cloudSavingVersionValid = false;
        foreach (var container in _cloudSavingContainer)
        {
            container.InitializeLocalSavingSyncIndex(_playFabId);
            container.UpdateLocalSavingSyncIndex(CloudSavingObject.NeverSynced);
        }
    }

    /// <summary>After a long time away another device may have saved: if so, load again at the next poll.</summary>
    public void CheckCloudSavingConflict()
    {
        if (!CloudSavingInitialized)
            return;
        GetUserData(
            [CLOUD_SAVING_META],
            data =>
            {
                if (data is null || ReadMeta(data) is not { } meta)
                    return;
                if (
                    AppVersion >= ParseVersion(meta.remoteSavingVersionStr)!
                    && meta.lastSyncDeviceID != Services.Device.Id
                )
                {
                    ClearLocalSavingHistoryWhenDeviceIDModify();
                    _cloudDataInitialLoadCompleted = false;
                    NeedRefreshRemoteData = true;
                }
            }
        );
    }

    /// <summary>Another device has synced balances since: what this one earned or spent since its last sync is dropped.</summary>
    public void ClearLocalSavingHistoryWhenDeviceIDModify()
    {
        _gameManager.Analytics.TrackCloudSavingDebug(Analytics.CloudSavingDebugEvent.ClearLocalSavingHistory, 0);
        State.Cash.ResetUnsyncValue();
        State.Gold.ResetUnsyncValue();
    }

    public void BackupPlayerAccountData(PlayerPersistentState playerState)
    {
        var backup = new PlayerStateContainer();
        backup.ReadFrom(playerState);
        UpdateUserData(new Dictionary<string, string> { [PLAYER_DATA_BACKUP] = RecordJson.Write(backup) }, null, null);
    }

    /// <summary>Answers null when not logged in or when the request fails.</summary>
    public void GetUserData(List<string> keys, Action<Dictionary<string, string>?> onGetResult)
    {
        if (!LoggedIn)
        {
            onGetResult(null);
            return;
        }
        Services.Backend.GetPlayerData(keys, data => onGetResult(data), _ => onGetResult(null));
    }

    /// <summary>Answers false when not logged in or when the request fails.</summary>
    public void UpdateUserData(
        Dictionary<string, string>? dataToUpdate,
        List<string>? keysToRemove,
        Action<bool>? onComplete
    )
    {
        if (!LoggedIn)
        {
            onComplete?.Invoke(false);
            return;
        }
        // The request is copied when sent, so the reused payload may be cleared before the answer.
        Services.Backend.UpdatePlayerData(
            dataToUpdate,
            keysToRemove,
            () => onComplete?.Invoke(true),
            error =>
            {
                Log.Info($"PLAYFAB SERVICE: Error updating user data: {error}");
                onComplete?.Invoke(false);
            }
        );
    }

    private static Version AppVersion => ParseVersion(Services.Device.Version) ?? new Version(0, 0);

    private static Version? ParseVersion(string? text) => Version.TryParse(text, out var version) ? version : null;

    /// <summary>A meta whose version cannot be read counts as no meta at all.</summary>
    private static CloudSavingMeta? ReadMeta(IReadOnlyDictionary<string, string> data) =>
        data.TryGetValue(CLOUD_SAVING_META, out var text)
        && SaveText.TryParse(text, out CloudSavingMeta? meta)
        && ParseVersion(meta.remoteSavingVersionStr) is not null
            ? meta
            : null;

    /// <summary>A cloud copy has replaced the state's record of a slot: some slots bring the save up to date first.</summary>
    private void TakenOver(PlayerPersistentState state, SavingSlot slot)
    {
        switch (slot)
        {
            case SavingSlot.Meta:
                state.CheckGoldPackReset(_gameManager);
                break;
            case SavingSlot.Level:
                state.FixSkillTreeToken(_gameManager);
                state.FixSelectedLevel(_gameManager);
                if (!_gameManager.InGame)
                    _gameManager.UI.SelectHighestStage();
                break;
            case SavingSlot.Token:
                state.FixSkillTreeToken(_gameManager);
                break;
            case SavingSlot.PlayerEquipmentData:
                FixEquipmentOfTakenSave();
                break;
            case SavingSlot.ABTesting:
                _gameManager.Analytics.SetUserProperty();
                break;
        }
        state.Save(slot);
    }

    private void FixEquipmentOfTakenSave()
    {
        State.FixHeroEquipment();
        if (!_gameManager.InGame)
            _gameManager.UI.Hero.RefreshPanel();
    }

    private void FillMeta(int syncTime)
    {
        _cloudSavingMeta.lastSyncDeviceID = Services.Device.Id;
        _cloudSavingMeta.remoteSavingVersionStr = Services.Device.Version;
        _cloudSavingMeta.lastSyncTime = syncTime;
        _cloudSavingMeta.cloudSavingContainerMetas =
        [
            .. _cloudSavingContainer.Select(container => new CloudSavingContainerMeta
            {
                key = container.SavingKeys[0],
                localSavingSyncIndex = container.LocalSavingSyncIndex,
                remoteSavingSyncIndex = container.RemoteSavingSyncIndex,
                localSavingTime = 0,
            }),
        ];
        _cloudSavingMeta.equipmentHistory = State.PlayerEquipmentHistorySaveData.GetAsBase64String();
    }

    private void OnCloudSaveAnswered(bool success, int request, int syncTime, bool exceedSlotLimitation)
    {
        if (!success)
        {
            foreach (var container in _cloudSavingContainer)
                container.OnFailCloudSave(request);
            onCloudSaveResult.Dispatch(CloudSaveResult.Failed);
            return;
        }

        _lastSyncTime = syncTime;
        foreach (var container in _cloudSavingContainer)
            container.OnSuccessfulCloudSave(request);
        if (exceedSlotLimitation)
        {
            NeedFutureSaving = true;
            return;
        }
        // A slot changed after this request was made is still to be sent, so the hub still owes a save.
        if (!_cloudSavingContainer.Any(container => container.IsLocalDirty))
            _gameManager.NeedTriggerCloudSaving = false;
        onCloudSaveResult.Dispatch(CloudSaveResult.Success);
    }

    /// <summary>Travels with every cloud save: who made it, with which version, and each slot's indexes.</summary>
    public sealed class CloudSavingMeta
    {
        public string lastSyncDeviceID = "";
        public string remoteSavingVersionStr = "";
        public int lastSyncTime; // epoch seconds, held unsigned as the sync indexes are
        public CloudSavingContainerMeta[] cloudSavingContainerMetas = [];
        public string equipmentHistory = ""; // for support only; never read back
    }

    public sealed class CloudSavingContainerMeta
    {
        public string key = "";
        public int localSavingSyncIndex;
        public int remoteSavingSyncIndex;
        public int localSavingTime;
    }
}
