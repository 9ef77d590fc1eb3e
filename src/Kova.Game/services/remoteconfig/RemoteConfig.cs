/*
 * Start launches Fetch, which pauses when the device is offline and then asks the service for the
 * values. One of two callbacks records the outcome: success replaces the whole dictionary and
 * raises the event, failure changes only the state. The typed getters parse the stored text on
 * each call.
 */
namespace com.quorvane.KOVA;

/// <summary>Fetches the version gates once per start. Until they arrive, every getter gives its default.</summary>
public sealed class RemoteConfig : Behaviour
{
    private const float InternetCheckSeconds = 5f;

    [Authored]
    internal GameSettings _gameSettings = null!;

    public Action<RemoteConfig>? onRemoteSettingsUpdated;

    private Dictionary<string, string> _values = [];
    private State _state;

    public enum State
    {
        NotLoaded,
        FailedToLoad,
        LoadedSuccessfully,
    }

    public State CurrentState => _state;

    public string[] GetKeys() => [.. _values.Keys];

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A missing key reads as empty text, which does not parse, so it gives the default just as a
    /// malformed value does: "1" is no bool and yields defaultValue.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) =>
        bool.TryParse(GetString(key), out bool value) ? value : defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), out int value) ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

    protected override void Start() => StartRoutine(Fetch());

    private IEnumerator Fetch()
    {
        // Without a network the check gives up after its time; the fetch then answers from what it has.
        if (!Services.Device.IsOnline)
        {
            yield return Wait.RealSeconds(InternetCheckSeconds);
            Log.Info("internet check timed out");
        }
        Services.RemoteConfig.FetchVersionGates(_gameSettings.UnityEnvironmentID, OnFetchComplete, OnFetchFailed);
    }

    private void OnFetchComplete(RemoteValues response)
    {
        (_values, _state) = (response.Values, State.LoadedSuccessfully);
        // Values and state are both set by now, so handlers can read them. Whoever subscribes
        // later gets no call and has to look at CurrentState.
        onRemoteSettingsUpdated?.Invoke(this);
    }

    private void OnFetchFailed(ServiceError error)
    {
        // The event is not raised here, so code waiting for an outcome must also watch
        // CurrentState.
        _state = State.FailedToLoad;
        Log.Warning("Remote config request response = Failed");
    }
}
