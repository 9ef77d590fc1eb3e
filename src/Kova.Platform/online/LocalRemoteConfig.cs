/*
 * Answers both fetches by reading a settings section inside the line's work; the environment and
 * the player's id have no influence on the values.
 */
namespace Kova.Platform;

/// <summary>Remote configuration out of the "versionGates" and "features" settings.</summary>
public sealed class LocalRemoteConfig(IDevice device, PlatformSettings settings) : IRemoteConfig
{
    public ServiceLine Line { get; } = new(device);

    public void FetchVersionGates(
        string environment,
        Action<RemoteValues> onSuccess,
        Action<ServiceError>? onError = null
    ) => Line.Send(() => Read("versionGates"), onSuccess, onError);

    public void FetchFeatures(string playerId, Action<RemoteValues> onSuccess, Action<ServiceError>? onError = null) =>
        Line.Send(() => Read("features"), onSuccess, onError);

    /// <summary>
    /// The version is read from a key under the section, such as "features.version", and is "1"
    /// when none is set.
    /// </summary>
    private RemoteValues Read(string section) =>
        new(settings.GetString($"{section}.version", "1"), settings.Section(section));
}
