namespace com.quorvane.KOVA;

/// <summary>Decides whether the local or the remote copy of one slot is newer, and what to send.</summary>
/// <remarks>
/// A sync index is the moment of a send in epoch seconds. The sender keeps that plus one as its local index, so that it
/// counts itself strictly newer than its own copy. Indexes are compared as the seconds they stand for
/// (<see cref="CloudSavingObject.IsLaterSync"/>), so that they go on ordering copies after 2038.
/// </remarks>
public sealed class CloudSavingContainer<T> : ICloudSavingContainer
    where T : CloudSavingObject
{
    private const int NeverSynced = CloudSavingObject.NeverSynced;

    private static bool IsNewer(int index, int than) => CloudSavingObject.IsLaterSync(index, than);

    private static int After(int index) => CloudSavingObject.SyncIndexAfter(index);

    private readonly string _contentBaseKey;
    private readonly string _contentSaveKey;
    private readonly string _localDirtyKey;
    private readonly string[] _savingKeys;
    private readonly Action<CloudSavingContainer<T>>? _onOverrideByRemoteSavedData;
    private T _savingContent;
    private string _contentSyncKey = "";
    private int _localSavingSyncIndex = NeverSynced;

    // What each request in flight carried of this slot; several may be in flight, and each answers for its own.
    private readonly List<SentCopy> _sentCopies = [];

    public CloudSavingContainer(
        T savingContent,
        string contentBaseKey,
        Action<CloudSavingContainer<T>>? onOverrideByRemoteSavedData
    )
    {
        _savingContent = savingContent;
        _contentBaseKey = contentBaseKey;
        _contentSaveKey = CloudSavingObject.GetContentSaveKey(contentBaseKey);
        _localDirtyKey = contentBaseKey + "_local_dirty";
        _savingKeys = [_contentSaveKey];
        _onOverrideByRemoteSavedData = onOverrideByRemoteSavedData;
        savingContent.cloudSavingContainer = this;
    }

    public T SavingContent => _savingContent;
    public string[] SavingKeys => _savingKeys;
    public int LocalSavingSyncIndex => _localSavingSyncIndex;
    public int RemoteSavingSyncIndex => _savingContent.remoteSavingSyncIndex;
    public bool RemoteDataSynced => !IsNewer(RemoteSavingSyncIndex, _localSavingSyncIndex);
    public bool IsSavingContentChanged => IsLocalDirty;

    public bool IsLocalDataNotFound
    {
        get => _savingContent.LocalDataNotFound;
        set => _savingContent.LocalDataNotFound = value;
    }

    public bool IsLocalDirty
    {
        get => Services.Preferences.GetInt(_localDirtyKey, 0) != 0;
        set
        {
            Services.Preferences.SetInt(_localDirtyKey, value ? 1 : 0);
            if (!value)
                Services.Preferences.Flush();
        }
    }

    public void InitializeLocalSavingSyncIndex(string playfabID)
    {
        _contentSyncKey = $"{_contentBaseKey}_{playfabID}_sync";
        _localSavingSyncIndex = Services.Preferences.GetInt(_contentSyncKey, NeverSynced);
    }

    public void UpdateLocalSavingSyncIndex(int savingSyncIndex)
    {
        _localSavingSyncIndex = savingSyncIndex;
        Services.Preferences.SetInt(_contentSyncKey, savingSyncIndex);
        Services.Preferences.Flush();
    }

    public void ParseRemoteResult(IReadOnlyDictionary<string, string> data, bool ignoreRemote)
    {
        if (!data.TryGetValue(_contentSaveKey, out var text) || !SaveText.TryParse(text, out T? remote))
            _savingContent.remoteSavingSyncIndex = NeverSynced;
        else if (ignoreRemote)
            _savingContent.remoteSavingSyncIndex = _localSavingSyncIndex;
        else if (IsNewer(remote.remoteSavingSyncIndex, _localSavingSyncIndex))
            TakeOver(remote, text);
    }

    public bool PrepareRemoteSavingContent(Dictionary<string, string> data, int requestID)
    {
        if (!RemoteDataSynced || !(IsLocalDirty || RemoteSavingSyncIndex == NeverSynced))
            return false;

        var clock = UnbiasedTime.Instance;
        // Held as the save's other 32-bit times are, unsigned; the clock stops long before that runs out.
        int remoteIndex = TimeUtils.UtcToUnsignedEpoch(clock.ServerTimeValid ? clock.UtcNow : TimeUtils.CurrentUtcTime);
        UpdateLocalSavingSyncIndex(After(remoteIndex));
        string text = TextWithIndex(remoteIndex);
        _sentCopies.Add(new SentCopy(requestID, text, remoteIndex));
        data[_contentSaveKey] = text;
        return true;
    }

    public void ResetRemoteSavingContent(Dictionary<string, string> data) => data[_contentSaveKey] = "";

    /// <summary>The backend now holds what that request carried: the slot is clean only if it still reads the same.</summary>
    public void OnSuccessfulCloudSave(int requestID)
    {
        if (TakeSentCopy(requestID) is not { } sent)
            return;

        _savingContent.remoteSavingSyncIndex = sent.RemoteIndex;
        _savingContent.SavingContentHistory = sent.Text;
        if (!IsNewer(_localSavingSyncIndex, sent.RemoteIndex))
            UpdateLocalSavingSyncIndex(After(sent.RemoteIndex));

        // A change made while the request was in flight has still to be sent, whatever an earlier answer said.
        IsLocalDirty = RecordJson.Write(_savingContent) != sent.Text;
    }

    public void OnFailCloudSave(int requestID) => TakeSentCopy(requestID);

    private SentCopy? TakeSentCopy(int requestID)
    {
        int index = _sentCopies.FindIndex(copy => copy.Request == requestID);
        if (index < 0)
            return null;
        var sent = _sentCopies[index];
        _sentCopies.RemoveAt(index);
        return sent;
    }

    private void TakeOver(T remote, string text)
    {
        _savingContent = remote;
        remote.cloudSavingContainer = this;
        remote.SavingContentHistory = text;
        IsLocalDirty = false;
        UpdateLocalSavingSyncIndex(remote.remoteSavingSyncIndex);
        _onOverrideByRemoteSavedData?.Invoke(this);
    }

    /// <summary>The record takes the new index only once the backend has accepted it.</summary>
    private string TextWithIndex(int syncIndex)
    {
        var ownIndex = _savingContent.remoteSavingSyncIndex;
        _savingContent.remoteSavingSyncIndex = syncIndex;
        var text = RecordJson.Write(_savingContent);
        _savingContent.remoteSavingSyncIndex = ownIndex;
        return text;
    }

    private readonly record struct SentCopy(int Request, string Text, int RemoteIndex);
}
