namespace Kova.Platform;

/// <summary>A fetched configuration. Every value is text; the version is a whole number.</summary>
public sealed record RemoteValues(string Version, Dictionary<string, string> Values);

/// <summary>Values that tune the game without a new build.</summary>
public interface IRemoteConfig
{
    /// <summary>The minimum and latest versions of the game.</summary>
    void FetchVersionGates(string environment, Action<RemoteValues> onSuccess, Action<ServiceError>? onError = null);

    /// <summary>The feature switches, timers and links for a player.</summary>
    void FetchFeatures(string playerId, Action<RemoteValues> onSuccess, Action<ServiceError>? onError = null);
}
