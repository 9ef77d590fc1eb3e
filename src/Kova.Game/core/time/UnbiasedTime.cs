/*
 * Works out the present UTC time by subtracting an offset from the device's clock. Each session
 * start, at initialisation, resume or loss of connection, loads the offline bookkeeping, computes
 * its offset and starts a routine that asks the backend for the time. UtcNow uses the server's
 * offset while the last request stands as succeeded and the offline one otherwise. After a
 * failure, Update asks again when the wait is over. Pausing and quitting store the bookkeeping for
 * the next session start.
 */
namespace com.quorvane.KOVA;

/// <summary>The trusted clock: the device's, corrected by the server or, until it answers, by the device's uptime.</summary>
public sealed class UnbiasedTime : Behaviour
{
    private const double TrustedDeviceErrorSeconds = 3;

    // Seconds before asking again, by the number of failures so far.
    private static readonly float[] _failWaitTimes = [2f, 5f, 10f, 15f];
    private static UnbiasedTime? _instance;
    private static bool _isQuitting;

    private ServerTimeState _serverTimeState;
    private DateTime _networkDateTime;
    private Routine? _getServerTimeRoutine;
    private double _serverTimeOffset;
    private double _offlineTimeOffset;
    private int _failCount;
    private double _lastFailTime;

    static UnbiasedTime() => GameLoop.OnReset += () => (_instance, _isQuitting) = (null, false);

    public enum ServerTimeState
    {
        Idle,
        WaitingResponse,
        Succeeded,
        Failed,
    }

    public static UnbiasedTime Instance
    {
        get
        {
            // Once the application is quitting no new host is created, so a late caller gets null
            // if no instance exists.
            if (_instance == null && !_isQuitting)
            {
                var host = new GameObject("UnbiasedTimeSingleton");
                Scenes.Persistent.Adopt(host);
                _instance = host.AddComponent<UnbiasedTime>();
            }
            return _instance!;
        }
    }

    /// <summary>
    /// Offsets count how far the device is ahead, hence the minus: a device at 12:05:00 with an
    /// offset of 300 gives 12:00:00.
    /// </summary>
    public DateTime UtcNow =>
        TimeUtils.Reckonable(SystemUtcNow, -(ServerTimeValid ? _serverTimeOffset : _offlineTimeOffset));
    public DateTime UtcNowNoDebugOffset => UtcNow;
    public DateTime SystemUtcNow => TimeUtils.CurrentUtcTime;
    public bool ServerTimeValid => _serverTimeState == ServerTimeState.Succeeded;
    public ServerTimeState CurrentServerTimeState => _serverTimeState;

    /// <summary>Seconds by which the device was ahead of the server at its last answer.</summary>
    public double ServerTimeOffset => _serverTimeOffset;

    /// <summary>Seconds by which the device is ahead according to the offline bookkeeping.</summary>
    public double OfflineTimeOffset => _offlineTimeOffset;

    public void Initialise() => OnSessionStart();

    public void OnDisconnectFromInternet() => OnSessionStart();

    /// <summary>Trusts the device's clock again once the server has shown it to be right.</summary>
    public void SyncOfflineTime()
    {
        // An offset of 0 means the offline baseline already agrees with the device's clock.
        if (!ServerTimeValid || UnbiasedTimeOffline.LastOffset == 0)
            return;
        DateTime now = SystemUtcNow;
        if (Math.Abs((_networkDateTime - now).TotalSeconds) <= TrustedDeviceErrorSeconds)
            UnbiasedTimeOffline.Sync(now);
    }

    protected override void Update()
    {
        // The routine clears its field only when it ends, so a retry cannot start beside a request
        // that is still finishing.
        if (_serverTimeState != ServerTimeState.Failed || _getServerTimeRoutine != null)
            return;
        if (Time.ExactRealNow - _lastFailTime >= _failWaitTimes.GetIndexClamped(_failCount))
            RequestServerTime();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            OnSessionEnd();
        else
            OnSessionStart();
    }

    protected override void OnApplicationQuit()
    {
        _isQuitting = true;
        OnSessionEnd();
    }

    private void OnSessionStart()
    {
        DateTime now = SystemUtcNow;
        UnbiasedTimeOffline.OnSessionStart(now);
        // GetOffset compares against the values just loaded, so the order matters. If the clock
        // moved on 3600 seconds while the uptime grew by 600, the offset grows by 3000.
        _offlineTimeOffset = UnbiasedTimeOffline.GetOffset(now);
        RequestServerTime();
    }

    private void OnSessionEnd() => UnbiasedTimeOffline.OnSessionEnd(SystemUtcNow);

    private void RequestServerTime()
    {
        // A new session start can come while a request is still waiting, so the old routine is
        // stopped first.
        StopRoutine(_getServerTimeRoutine);
        _getServerTimeRoutine = StartRoutine(GetServerTime());
    }

    private IEnumerator GetServerTime()
    {
        // This also makes ServerTimeValid false, so UtcNow falls back to the offline offset until
        // an answer comes.
        _serverTimeState = ServerTimeState.WaitingResponse;
        while (!Services.Device.IsOnline || !Services.Backend.IsLoggedIn)
            yield return null;

        try
        {
            Services.Backend.GetTime(OnGetTimeSuccess, OnGetTimeFailure);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Without this the state would stay at WaitingResponse, the loop below would not end
            // and Update would not retry.
            RecordFailure();
        }

        while (_serverTimeState == ServerTimeState.WaitingResponse)
            yield return null;
        _getServerTimeRoutine = null;
    }

    private void OnGetTimeSuccess(DateTime serverUtc)
    {
        _networkDateTime = serverUtc = TimeUtils.Reckonable(serverUtc);
        _serverTimeOffset = (SystemUtcNow - serverUtc).TotalSeconds;
        _serverTimeState = ServerTimeState.Succeeded;
        // SyncOfflineTime reads both the network time and the Succeeded state, so it has to come
        // after they are set.
        SyncOfflineTime();
        Log.Info($"PlayFab time: {serverUtc} offset: {_serverTimeOffset}");
    }

    private void OnGetTimeFailure(ServiceError error)
    {
        RecordFailure();
        Log.Error($"OnGetTimeFailure: {error.Message}");
    }

    private void RecordFailure()
    {
        _serverTimeState = ServerTimeState.Failed;
        _failCount++;
        _lastFailTime = Time.ExactRealNow;
    }
}
