/*
 * Configures and starts the advertising platform's service, then ignores what the registry sends.
 * Init passes the app ids for both mobile platforms, whichever one is running, and flags devices
 * with little memory before starting.
 */
namespace com.quorvane.analytics;

/// <summary>The advertising platform's event service. It is only started; no event goes to it.</summary>
public sealed class TiktokAnalyticsImplementation : BaseAnalyticsImplementation
{
    /// <summary>
    /// Inclusive bound in megabytes: 4095 counts as low performance, 4096 does not.
    /// </summary>
    private const int MostMegabytesOfALowPerformanceDevice = 4095;

    [Authored]
    internal string _iosAccessToken = "";

    [Authored]
    internal string _iosAppID = "";

    [Authored]
    internal string _iosTiktokAppID = "";

    [Authored]
    internal string _androidAccessToken = "";

    [Authored]
    internal string _androidAppID = "";

    [Authored]
    internal string _androidTiktokAppID = "";

    protected override string ServiceName => "tiktok";

    public override void Init()
    {
        Service.SetProperty("iosAppID", _iosAppID);
        Service.SetProperty("iosTiktokAppID", _iosTiktokAppID);
        Service.SetProperty("androidAppID", _androidAppID);
        Service.SetProperty("androidTiktokAppID", _androidTiktokAppID);
        // On larger devices the property is left unset rather than sent as "false".
        if (Services.Device.SystemMemoryMegabytes <= MostMegabytesOfALowPerformanceDevice)
            Service.SetProperty("lowPerformanceDevice", "true");
        Service.Start();
    }

    /// <summary>
    /// The registry still calls both overloads for a listed back-end, so they must stay harmless
    /// no-ops.
    /// </summary>
    public override void LogEvent(string eventName) { }

    public override void LogEvent(string eventName, Dictionary<string, string> parameters) { }
}
