/*
 * Tracks one bundle from the check of its keys, through the query of its size, to the end of its
 * download. The detailed state drives everything: SimpleState folds it into a few phases, while
 * CanDownload and NeedsInitialising tell which step may run next. These are computed on each read,
 * so they follow a change of state at once.
 */
namespace com.quorvane.KOVA;

/// <summary>What one bundle must provide, and how far it has come.</summary>
public sealed class AssetBundleStats(int id)
{
    public readonly int bundleID = id;
    public readonly List<string> remoteAssets = [];
    public BundleState state;
    public BundleRequest? downloadHandle;
    public long sizeBytes; // still to download
    public long downloadedBytes;

    public enum BundleState
    {
        Uninitialised,
        CheckingKeyValidity,
        CheckKeyValidityFailed,
        CheckKeyValiditySucceeded,
        HasNoAssetReferences,
        HasInvalidAssetKey,
        GettingDownloadSize,
        GetDownloadSizeFailed,
        AlreadyDownloaded,
        ReadyToDownload,
        Downloading,
        DownloadFailed,
        DownloadSucceeded,
    }

    public enum SimpleBundleState
    {
        Initialising,
        ReadyToDownload,
        Downloading,
        Failed,
        Succeeded,
    }

    /// <summary>
    /// The fallback takes in the failed checks, the missing or invalid keys and the failed
    /// download. A state newly added to BundleState therefore reads as Failed until it is listed
    /// here.
    /// </summary>
    public SimpleBundleState SimpleState =>
        state switch
        {
            BundleState.Uninitialised
            or BundleState.CheckingKeyValidity
            or BundleState.CheckKeyValiditySucceeded
            or BundleState.GettingDownloadSize => SimpleBundleState.Initialising,
            BundleState.ReadyToDownload => SimpleBundleState.ReadyToDownload,
            BundleState.Downloading => SimpleBundleState.Downloading,
            BundleState.AlreadyDownloaded or BundleState.DownloadSucceeded => SimpleBundleState.Succeeded,
            _ => SimpleBundleState.Failed,
        };

    /// <summary>
    /// A failed download can be retried without repeating the checks, even though SimpleState
    /// reports it as Failed.
    /// </summary>
    public bool CanDownload => state is BundleState.ReadyToDownload or BundleState.DownloadFailed;

    /// <summary>Whether its keys and size have yet to be checked, or their check failed.</summary>
    internal bool NeedsInitialising =>
        state
            is BundleState.Uninitialised
                or BundleState.CheckKeyValidityFailed
                or BundleState.HasNoAssetReferences
                or BundleState.HasInvalidAssetKey
                or BundleState.GetDownloadSizeFailed;

    /// <summary>
    /// Keys that differ only in case count as one, and the first spelling stays: after "Hero",
    /// adding "hero" changes nothing. Null and empty keys are ignored.
    /// </summary>
    public void AddIfNotExist(string? key)
    {
        if (!string.IsNullOrEmpty(key) && !remoteAssets.Contains(key, StringComparer.OrdinalIgnoreCase))
            remoteAssets.Add(key);
    }
}
