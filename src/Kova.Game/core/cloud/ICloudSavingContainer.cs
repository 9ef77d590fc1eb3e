namespace com.quorvane.KOVA;

/// <summary>One slot's cloud bookkeeping, as the backend service and the write pass see it.</summary>
public interface ICloudSavingContainer
{
    string[] SavingKeys { get; }
    bool IsLocalDirty { get; set; }
    int LocalSavingSyncIndex { get; }
    int RemoteSavingSyncIndex { get; }
    bool IsLocalDataNotFound { get; set; }

    /// <summary>Takes the downloaded copy over if it is newer than this device's.</summary>
    void ParseRemoteResult(IReadOnlyDictionary<string, string> data, bool ignoreRemote);

    /// <summary>Adds the slot's text to a request if it needs sending, and says whether it did. The request's number
    /// comes back with its answer.</summary>
    bool PrepareRemoteSavingContent(Dictionary<string, string> data, int requestID);

    void ResetRemoteSavingContent(Dictionary<string, string> data);
    void InitializeLocalSavingSyncIndex(string playfabID);
    void UpdateLocalSavingSyncIndex(int savingSyncIndex);
    void OnSuccessfulCloudSave(int requestID);
    void OnFailCloudSave(int requestID);
}
