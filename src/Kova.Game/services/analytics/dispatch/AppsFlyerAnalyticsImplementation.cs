/*
 * Starts the attribution service and forwards a short fixed list of events to it. An event must
 * pass two gates: the name check in LogEvent, then the event map through TryMap. User ids go
 * straight to the service.
 */
namespace com.quorvane.analytics;

/// <summary>The attribution service. It hears of two events only: a watched rewarded video and a purchase.</summary>
public sealed class AppsFlyerAnalyticsImplementation : BaseAnalyticsImplementation
{
    public const string ServiceId = "appsflyer";

    /// <summary>
    /// Shared empty map that lets the overload without parameters run through the same two gates.
    /// </summary>
    private static readonly Dictionary<string, string> _dummyAppsFlyerParameters = [];

    [Authored]
    internal string _devKey = "";

    [Authored]
    internal string _appIdIos = "";

    [Authored]
    internal string _appIdAndroid = "";

    [Authored]
    internal bool _findDeepLinkTracker;

    public string AppId => _appIdAndroid;
    public string DevKey => _devKey;

    protected override string ServiceName => ServiceId;

    public override void Init()
    {
        // Debug output is on from before the start, so the start itself is covered.
        SetDebugLogging(true);
        Service.SetProperty("devKey", _devKey);
        Service.SetProperty("deepLinks", _findDeepLinkTracker ? "on" : "off");
        Service.Start();
        Log.Info("Attribution analytics started");
    }

    /// <summary>The event layer turns this off as soon as the registry has started.</summary>
    public static void SetDebugLogging(bool on) =>
        Services.Analytics(ServiceId).SetProperty("debug", on ? "on" : "off");

    public override void LogEvent(string eventName) => LogEvent(eventName, _dummyAppsFlyerParameters);

    public override void LogEvent(string eventName, Dictionary<string, string> parameters)
    {
        // Compares the game's own event name, before mapping. A new entry in the map alone
        // therefore admits nothing; the name has to be added here too.
        if (eventName is not ("RewardedVideoWatched" or "af_purchase"))
            return;
        if (TryMap(eventName, out var mapped))
            Service.LogEvent(mapped, parameters);
    }

    public override void SetUserID(string userID) => Service.SetUserId(userID);
}
