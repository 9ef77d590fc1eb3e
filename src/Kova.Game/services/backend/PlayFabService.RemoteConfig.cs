/*
 * Fetches the feature switches of the logged-in player into the save state and remembers when that
 * last worked. ShouldRefreshZivuConfig is true before the first answer and again once more than a
 * day has passed. A failed fetch leaves the time as it was.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayFabService
{
    private static readonly TimeSpan ZIVU_CONFIG_REFRESH_TIMER = TimeSpan.FromDays(1);

    private long _zivuConfigLastLoadedTimestamp; // epoch seconds; 0 is never

    public DateTime ZivuConfigLastLoadedTime => TimeUtils.EpochToUtc(_zivuConfigLastLoadedTimestamp);

    public bool ShouldRefreshZivuConfig =>
        _zivuConfigLastLoadedTimestamp == 0
        || UnbiasedTime.Instance.UtcNow > ZivuConfigLastLoadedTime + ZIVU_CONFIG_REFRESH_TIMER;

    /// <summary>Fetches the feature switches into the save, which keeps them with its next write.</summary>
    public void LoadZivuRemoteConfig()
    {
        // The id is the key of the fetch and stays empty until a login has been applied.
        if (_playFabId.Length == 0 || !_gameManager.Exists())
            return;
        Services.RemoteConfig.FetchFeatures(
            _playFabId,
            response => Log.Guard(() => OnZivuRemoteConfig(response)),
            error => Log.Info($"Error getting zivu remote confif: {error.Message}")
        );
    }

    private void OnZivuRemoteConfig(RemoteValues response)
    {
        // Parsing comes first, so values that make it throw don't count as a load.
        _gameManager.PlayerState.ZivuRemoteConfig.Parse(response.Version, response.Values);
        _zivuConfigLastLoadedTimestamp = TimeUtils.UtcToEpoch(UnbiasedTime.Instance.UtcNow);
    }
}
