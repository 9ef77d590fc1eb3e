namespace com.quorvane.analytics;

/// <summary>The general analytics and push-messaging service: every admitted event, with text parameters.</summary>
public sealed class FirebaseAnalyticsImplementation : BaseAnalyticsImplementation
{
    public const string ServiceId = "firebase";

    private string? _app;

    protected override string ServiceName => ServiceId;

    /// <summary>The service's application, once its check has found it available; events go out before that too.</summary>
    public string? App => _app;

    public override void Init()
    {
        Service.SetProperty("collection", "on");
        Service.Start(available =>
        {
            if (available)
            {
                _app = ServiceId;
                Log.Info("General analytics is available");
            }
            else
                Log.Error("General analytics could not start: unavailable");
        });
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

    public override void SetUserID(string userID) => Service.SetUserId(userID);

    /// <summary>A value that describes the player; it goes to the service whether or not this back-end is listed.</summary>
    public static void SetUserProperty(string name, string? value) =>
        Services.Analytics(ServiceId).SetProperty(name, value);
}
