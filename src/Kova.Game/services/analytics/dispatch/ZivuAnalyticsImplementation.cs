using com.quorvane.analytics;
using com.quorvane.KOVA;

/// <summary>The game-analytics service: every admitted event with its parameters as the body. It launches once the
/// backend knows the player.</summary>
public sealed class ZivuAnalyticsImplementation : BaseAnalyticsImplementation
{
    public const string ServiceId = "zivu";

    public const ServiceEnvironment environment = ServiceEnvironment.PROD;

    /// <summary>The service's app token, from the build's settings. Like the hash key, it is never logged.</summary>
    public static string appKey => Services.Settings.GetString("analytics.appKey");

    public static string hashKey => Services.Settings.GetString("analytics.hashKey");

    [Authored]
    internal string apiUrl = "";

    [Authored]
    internal string analyticsUrl = "";

    private static readonly Dictionary<string, string> _screen = new(1);
    private readonly Dictionary<string, object> _body = [];

    public enum ServiceEnvironment
    {
        PROD = 0,
        DEV = 1,
    }

    protected override string ServiceName => ServiceId;

    public override void Init()
    {
        if (GameManager.Instance.OrNull()?.PlayFabService is not { } backend)
            return;
        backend.OnLoggedInEvent += SetUserID;
        if (backend.LoggedIn)
            SetUserID(backend.PlayFabId);
    }

    public override void SetUserID(string userID)
    {
        Service.SetUserId(userID);
        LaunchSDK();
    }

    public override void LogEvent(string eventName)
    {
        if (TryMap(eventName, out var mapped))
            Service.LogEvent(mapped);
    }

    public override void LogEvent(string eventName, Dictionary<string, string> parameters)
    {
        if (TryMap(eventName, out var mapped))
            Service.LogEvent(mapped, parameters);
    }

    public override void LogEvent(string eventName, Dictionary<string, object> parameters)
    {
        if (TryMap(eventName, out var mapped))
            Service.LogEvent(mapped, parameters);
    }

    /// <summary>A custom value that goes with every later event; it reaches the service whether or not this back-end
    /// is listed.</summary>
    public static void SetHeader(string name, string value) => Services.Analytics(ServiceId).SetProperty(name, value);

    /// <summary>A screen that the player opened. The service counts these apart from events.</summary>
    public static void TrackScreenView(string screenName)
    {
        _screen.Clear();
        _screen["screen"] = screenName;
        Services.Analytics(ServiceId).LogEvent("$screen", _screen);
    }

    public void SetHeaders() { }

    private void LaunchSDK()
    {
        if (Service.IsStarted)
            return;
        // The configuration, in the service's order; the two keys stay with the service.
        Service.SetProperty("analyticsUrl", analyticsUrl);
        Service.SetProperty("apiUrl", apiUrl);
        Service.SetProperty("environment", environment.ToString());
        Service.SetProperty("identityConsent", "true");
        Service.SetProperty("infoLogs", "false");
        Service.SetProperty("game_version", com.quorvane.utils.Utils.ApplicationVersion);
        _body.Clear();
        _body["appsflyer_id"] = Services.Analytics(AppsFlyerAnalyticsImplementation.ServiceId).InstallId;
        if (GameManager.Instance.OrNull() is { } hub)
        {
            _body["GoldBalance"] = hub.PlayerState.Gold.Value;
            _body["CashBalance"] = hub.PlayerState.Cash.Value;
            _body["BPBalance"] = hub.PlayerTokenSaveData.TotalTokens;
        }
        Service.Start();
        Service.LogEvent("$launch", _body);
        Log.Info("Game analytics launched");
    }
}
