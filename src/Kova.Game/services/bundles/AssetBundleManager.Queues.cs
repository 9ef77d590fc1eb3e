/*
 * Runs the manager's one long coroutine, which checks bundles and downloads them one after
 * another. A check first looks up the bundle's asset keys and then asks how many bytes are still
 * to fetch, which decides between ReadyToDownload and AlreadyDownloaded. Other code only adds ids
 * to the two queues, and the loop in Run takes them from the front. The result of each step is
 * left in the bundle's state, which GetState and the download requests read.
 */
using static com.quorvane.KOVA.AssetBundleStats;

namespace com.quorvane.KOVA;

public sealed partial class AssetBundleManager
{
    protected override void Start() => StartRoutine(Run());

    private IEnumerator Run()
    {
        CollectStats();
        _bundlesToInitialise.AddRange(_stats.Select(stats => stats.bundleID));
        // Raised only after the queue is filled; otherwise GetState would find an empty queue and
        // judge bundles that were never checked.
        _startedInitialisation = true;
        // A catalogue that answers at once is ready in this frame, so that the loading screen's first look finds it so.
        BundleRequest initialising = Services.Bundles.Initialize();
        if (!initialising.IsDone)
            yield return initialising;
        yield return InitialiseQueuedBundles();
        if (_settings.downloadBundlesOnStart)
            QueueInitialDownloads();

        while (true)
        {
            // Checks go before downloads, so a bundle put in both queues has a fresh state when
            // its download begins. A check requested during a download waits for that download to
            // end.
            if (_bundlesToInitialise.Count > 0)
                yield return InitialiseQueuedBundles();
            else if (_bundlesToDownload.Count > 0)
            {
                yield return Download(_bundlesToDownload[0]);
                // The id stays in front while its download runs, so AddOnce refuses it a second
                // time. It is removed whatever the outcome, so a failed download is tried again
                // only on a new request.
                _bundlesToDownload.RemoveAt(0);
            }
            else
                yield return null;
        }
    }

    private void QueueInitialDownloads()
    {
        foreach (AssetBundleStats stats in _stats)
        {
            // The buffer was filled by CalculateInitialDownloads at the end of the first round of
            // checks, so this must come after it.
            if (stats.CanDownload && _bundleIDBuffer.Contains(stats.bundleID))
                AddOnce(_bundlesToDownload, stats.bundleID);
        }
    }

    private IEnumerator InitialiseQueuedBundles()
    {
        while (_bundlesToInitialise.Count > 0)
        {
            if (TryGetBundleStats(_bundlesToInitialise[0], out var stats))
            {
                yield return CheckKeys(stats);
                if (stats.state == BundleState.CheckKeyValiditySucceeded)
                    yield return GetDownloadSize(stats);
            }
            // Removed only after the check, so AwaitsCheck stays true while it runs.
            _bundlesToInitialise.RemoveAt(0);
        }
        CalculateInitialDownloads();
    }

    private IEnumerator CheckKeys(AssetBundleStats stats)
    {
        // A failed download may be checked again. In any other state that doesn't need
        // initialising, the bundle is left as it is.
        if (!stats.NeedsInitialising && stats.state != BundleState.DownloadFailed)
        {
            Log.Error($"Cannot initialise bundle while it is in state {stats.state}");
            yield break;
        }
        if (stats.remoteAssets.Count == 0)
        {
            stats.state = BundleState.HasNoAssetReferences;
            yield break;
        }

        stats.state = BundleState.CheckingKeyValidity;
        BundleRequest lookup = Services.Bundles.Locate(stats.remoteAssets);
        if (!lookup.IsDone) // a catalogue on the device answers at once, and a bundle a frame would hold up the boot
            yield return lookup;
        if (!lookup.Succeeded)
            Report(stats, BundleState.CheckKeyValidityFailed, lookup);
        else if (lookup.Result > 0)
            stats.state = BundleState.CheckKeyValiditySucceeded;
        else
        {
            // The lookup itself worked but found no locations, which is kept apart from a lookup
            // that failed.
            stats.state = BundleState.HasInvalidAssetKey;
            string references = string.Join('\n', stats.remoteAssets);
            Log.Error(
                $"Bundle {stats.bundleID} has no resource locations (may not have been included in build). References:\n{references}"
            );
        }
    }

    private IEnumerator GetDownloadSize(AssetBundleStats stats)
    {
        stats.state = BundleState.GettingDownloadSize;
        BundleRequest query = Services.Bundles.GetDownloadSize(stats.remoteAssets);
        if (!query.IsDone)
            yield return query;
        if (!query.Succeeded)
        {
            Report(stats, BundleState.GetDownloadSizeFailed, query);
            yield break;
        }
        stats.sizeBytes = query.Result;
        // The size is what is still to fetch: 0 means that the bundle is on the device, and 5000
        // would make it ready to download.
        stats.state = query.Result > 0 ? BundleState.ReadyToDownload : BundleState.AlreadyDownloaded;
    }

    private IEnumerator Download(int bundleID)
    {
        if (!TryGetBundleStats(bundleID, out var stats))
        {
            Log.Error($"Cannot find bundle with id {bundleID}. Skipping download.");
            yield break;
        }
        // A request made while its check was still to be made again may find it on the device after all: nothing to do.
        if (stats.state == BundleState.AlreadyDownloaded)
            yield break;
        if (!stats.CanDownload)
        {
            Log.Error($"Cannot download bundle while it is in state {stats.state}");
            yield break;
        }

        stats.state = BundleState.Downloading;
        BundleRequest download = stats.downloadHandle = Services.Bundles.Download(stats.remoteAssets);
        // Waits frame by frame instead of yielding the request, so that GetTotalDownloadProgress
        // sees the bytes grow. The count is read after the yield, so the last pass takes the final
        // figure.
        while (!download.IsDone)
        {
            yield return null;
            stats.downloadedBytes = download.Result;
        }
        Report(stats, download.Succeeded ? BundleState.DownloadSucceeded : BundleState.DownloadFailed, download);
        stats.downloadHandle = null;
    }

    /// <summary>
    /// Sets the state before telling analytics. Download calls it on success as well, so picking
    /// out real errors is left to LogAssetBundleErrorIfAny.
    /// </summary>
    private void Report(AssetBundleStats stats, BundleState outcome, Operation operation)
    {
        stats.state = outcome;
        _gameManager.Analytics.LogAssetBundleErrorIfAny(stats.bundleID, operation);
    }
}
