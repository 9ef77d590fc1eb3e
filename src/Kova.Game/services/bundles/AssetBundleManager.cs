/*
 * Answers what state the bundles are in and takes requests to download them. The lookups read
 * _stats, which is filled when the manager starts; RequestDownload adds ids to the check and
 * download queues, which the coroutine begun in Start works through. CalculateInitialDownloads
 * works out which bundles the player needs now and their total size, and it runs again after a
 * round of checks and after a newly queued download. GetState is computed afresh from the queues
 * and bundle states on every call, so there is no stored state to keep in step.
 */
using System.Diagnostics.CodeAnalysis;
using static com.quorvane.KOVA.AssetBundleStats;

namespace com.quorvane.KOVA;

/// <summary>Knows which bundles of levels, cars and music are on the device, and fetches the others.</summary>
public sealed partial class AssetBundleManager : Behaviour
{
    private const int FIRST_REMOTE_LEVEL_INDEX = 3;

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal AssetBundleSettings _settings = null!;

    internal readonly List<AssetBundleStats> _stats = [];
    /// <summary>
    /// In both queues the first id is the one being worked on, and it leaves only when that work is
    /// over.
    /// </summary>
    private readonly List<int> _bundlesToInitialise = [];
    private readonly List<int> _bundlesToDownload = [];
    private readonly List<int> _bundleIDBuffer = []; // the initial downloads
    private bool _startedInitialisation;
    private long _initialTotalDownloadSize;

    public enum ManagerState
    {
        Uninitialised,
        InitialisingAddressables,
        DownloadingBundles,
        DownloadsNotRequired,
        DownloadsRequiredButHaveFailed,
        AllDataStoredLocally,
    }

    public AssetBundleSettings Settings => _settings;

    private SceneCollection Levels => _gameManager.SceneLoader.SceneCollection;
    private PlayerLevelSaveData Progress => _gameManager.PlayerLevelSaveData;

    /// <summary>
    /// The order of the tests decides the answer. Pending checks come before IsDownloadRequired,
    /// since an unchecked bundle isn't known to be on the device. A failure shows only when nothing
    /// is queued or downloading, so a new request hides an old failure while it runs.
    /// </summary>
    public ManagerState GetState()
    {
        if (!_startedInitialisation)
            return ManagerState.Uninitialised;
        if (_bundlesToInitialise.Count > 0)
            return ManagerState.InitialisingAddressables;
        if (!IsDownloadRequired())
            return ManagerState.DownloadsNotRequired;
        if (_bundlesToDownload.Count > 0 || AnyIs(SimpleBundleState.Downloading))
            return ManagerState.DownloadingBundles;
        return AnyIs(SimpleBundleState.Failed)
            ? ManagerState.DownloadsRequiredButHaveFailed
            : ManagerState.AllDataStoredLocally;
    }

    public void GetTotalDownloadProgress(out long downloaded, out long total)
    {
        total = _initialTotalDownloadSize;
        // With nothing to fetch, both figures are 0.
        downloaded = total < 1 ? 0 : _stats.Where(Counts).Sum(stats => stats.downloadedBytes);

        // A finished bundle keeps counting only when the initial list holds more than one. With
        // two bundles of 40 and 60 bytes, the first done and the second at 15, the progress is 55
        // of 100; without the finished one it would fall back to 15.
        bool Counts(AssetBundleStats stats) =>
            stats.state == BundleState.Downloading
            || (stats.state == BundleState.DownloadSucceeded && _bundleIDBuffer.Count > 1);
    }

    /// <summary>
    /// An id without an entry in _stats answers false, the same as a bundle that still has to be
    /// fetched.
    /// </summary>
    public bool IsStoredLocally(int bundleID) =>
        TryGetBundleStats(bundleID, out var stats) && stats.SimpleState == SimpleBundleState.Succeeded;

    /// <summary>Whether the bundle waits for its check to be made again: the failure it shows is not its last word.</summary>
    public bool AwaitsCheck(int bundleID) => _bundlesToInitialise.Contains(bundleID);

    public bool TryGetBundleStats(int bundleID, [NotNullWhen(true)] out AssetBundleStats? found) =>
        _stats.TryFindKey(bundleID, static stats => stats.bundleID, out found);

    /// <summary>
    /// Goes by unlocked levels and IsStoredLocally, where IsDownloadRequired goes by
    /// LevelUtils.GetAccess; the shared bundles are not looked at here.
    /// </summary>
    public bool HasUnlockedLevelsThatArentDownloaded() =>
        Levels.LootingLevelConfigs.Exists(level =>
            Progress.IsLootingLevelUnlocked(level.id) && !IsStoredLocally(level.bundleID)
        )
        || Levels.DrivingLevelConfigs.Exists(level =>
            Progress.IsDrivingLevelUnlocked(level.id) && !IsStoredLocally(level.bundleID)
        );

    /// <returns>Whether a new download was queued.</returns>
    public bool RequestDownload(int bundleID)
    {
        if (!TryGetBundleStats(bundleID, out var stats))
        {
            Log.Error(
                $"Cannot find {nameof(AssetBundleStats)} for {nameof(bundleID)} {bundleID}, ignoring download request"
            );
            return false;
        }
        // Rests on the order in which BundleState is declared: a member added after
        // DownloadSucceeded would be refused here.
        if (stats.state > BundleState.DownloadSucceeded)
        {
            Log.Error($"Unrecognised {nameof(BundleState)} {stats.state}, cannot handle download request");
            return false;
        }
        // The bundle may join both queues. The check is made first, and Download then ends quietly
        // if it found the bundle on the device.
        if (stats.NeedsInitialising)
            AddOnce(_bundlesToInitialise, bundleID);
        // False also for a bundle that is already queued, even if the line above has just queued a
        // new check for it.
        if (
            stats.SimpleState is SimpleBundleState.Succeeded or SimpleBundleState.Downloading
            || !AddOnce(_bundlesToDownload, bundleID)
        )
            return false;
        // Brings the total up to date with the id just queued.
        CalculateInitialDownloads();
        return true;
    }

    /// <summary>Lists what the player's furthest levels need, and adds up its size.</summary>
    public void CalculateInitialDownloads()
    {
        // The list is rebuilt from nothing, so bundles that have arrived since the last call drop
        // out.
        _bundleIDBuffer.Clear();
        if (Levels.DrivingLevelConfigs.TryGetAt(Progress.HighestDrivingLevelIndex, out var road) && IsMissing(road))
            AddOnce(_bundleIDBuffer, road.bundleID);
        if (Levels.TryGetLevelConfigAt(Progress.HighestLootingLevelIndex, out var stage) && IsMissing(stage))
            AddOnce(_bundleIDBuffer, stage.bundleID);
        foreach (int bundleID in MissingSharedBundles())
            AddOnce(_bundleIDBuffer, bundleID);

        // Adds up over _stats, so a bundle in both lists counts once: with 2 and 5 in the buffer,
        // 5 and 8 queued, and sizes of 10, 20 and 30, the total is 60. Bundles that can't be
        // downloaded in their present state add nothing.
        _initialTotalDownloadSize = _stats
            .Where(stats =>
                stats.CanDownload
                && (_bundleIDBuffer.Contains(stats.bundleID) || _bundlesToDownload.Contains(stats.bundleID))
            )
            .Sum(stats => stats.sizeBytes);
    }

    /// <summary>
    /// Keeps the ids in the order they were asked for, which is the order they are worked through,
    /// and tells the caller whether the id was new.
    /// </summary>
    private static bool AddOnce(List<int> ids, int id)
    {
        if (ids.Contains(id))
            return false;
        ids.Add(id);
        return true;
    }

    private bool AnyIs(SimpleBundleState state) => _stats.Exists(stats => stats.SimpleState == state);

    /// <summary>
    /// Looks at all levels, not just the furthest ones that CalculateInitialDownloads lists.
    /// </summary>
    private bool IsDownloadRequired() =>
        Levels.DrivingLevelConfigs.Exists(IsMissing)
        || Levels.LootingLevelConfigs.Exists(IsMissing)
        || MissingSharedBundles().Any();

    /// <summary>
    /// Only NotDownloaded counts as missing; a level with any other access answer asks for no
    /// download.
    /// </summary>
    private bool IsMissing(SceneCollection.DrivingLevelConfig level) =>
        LevelUtils.GetAccess(_gameManager, level) == LevelAccess.NotDownloaded;

    private bool IsMissing(LootingLevelConfig level) =>
        LevelUtils.GetAccess(_gameManager, level) == LevelAccess.NotDownloaded;

    /// <summary>The later cars and music are only needed from the first remote stage on.</summary>
    private IEnumerable<int> MissingSharedBundles() =>
        Levels.TryGetLevelConfigAt(FIRST_REMOTE_LEVEL_INDEX, out var level) && Progress.IsLootingLevelUnlocked(level.id)
            ? _gameManager.RemoteBundleIDs.Where(bundleID => !IsStoredLocally(bundleID))
            : [];
}
