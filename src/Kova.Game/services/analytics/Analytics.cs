using System.Globalization;
using System.Text;
using com.quorvane.analytics;

namespace com.quorvane.KOVA;

/// <summary>Turns what happens in the game into analytics events. Each track operation fills the one shared
/// parameter map and sends it through the registry, to every back-end that admits it.</summary>
public sealed partial class Analytics : Behaviour
{
    public const int MAX_RUNS_CONSIDERED_FTUE = 5;

    // Below this much memory the general analytics service is left out, to spare the device.
    private const int MostMegabytesWithoutGeneralAnalytics = 2559;

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal BaseAnalyticsImplementation[] _implementations = [];

    private readonly Dictionary<string, string> _analyticsDict = new(16);
    private readonly StringBuilder _sb = new();
    private bool _firstMatchStarted;

    public Dictionary<string, string> AnalyticsDict => _analyticsDict;

    private GameManager Hub => _gameManager;

    /// <summary>The whole days from the install to now; "0" when the install time is unknown.</summary>
    public string GetDaysSinceInstall()
    {
        int installTime = Hub.MetaSaveData.installTime;
        if (installTime == -1)
            return "0";
        var days = (TimeUtils.CurrentUtcTime - TimeUtils.EpochToUtc(installTime)).TotalDays;
        return ((int)days).ToString(CultureInfo.InvariantCulture);
    }

    public DateTime GetInstallTime()
    {
        int installTime = Hub.MetaSaveData.installTime;
        return installTime == -1 ? default : TimeUtils.EpochToUtc(installTime).Date;
    }

    public static string GetPriceString(float price) => price.ToString("0.00", CultureInfo.InvariantCulture);

    public static string GetPriceString(double price) => price.ToString("0.00", CultureInfo.InvariantCulture);

    public static string GetPriceString(decimal price) => price.ToString("0.00", CultureInfo.InvariantCulture);

    public static int GetTokenTotal(PlayerTokenSaveData tokens) => tokens.TokenSaveData.Sum(account => account.Tokens);

    public T? GetImplementation<T>()
        where T : BaseAnalyticsImplementation => _implementations.OfType<T>().FirstOrDefault();

    /// <summary>An event without parameters.</summary>
    public void LogEvent(string eventName) => AnalyticsSystem.LogEvent(eventName);

    public void SetUserID(string playerID)
    {
        try
        {
            AnalyticsSystem.SetUserID(playerID);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // The common shape of a track operation: clear the map, add the event's own parameters, then its common ones.

    private void Begin() => _analyticsDict.Clear();

    private void Add(string key, string? value) => _analyticsDict[key] = value ?? "";

    private void Add(string key, int value) => Add(key, value.ToString(CultureInfo.InvariantCulture));

    private void Add(string key, long value) => Add(key, value.ToString(CultureInfo.InvariantCulture));

    private void Add(string key, bool value) => Add(key, value ? "True" : "False");

    /// <summary>The plain form, in the device's own culture.</summary>
    private void Add(string key, float value) => Add(key, value.ToString(CultureInfo.CurrentCulture));

    private void AddHours(string key, float hours) => Add(key, hours.ToString("0.00", CultureInfo.CurrentCulture));

    private void AddDate(string key, DateTime date) =>
        Add(key, date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));

    private void Send(string eventName) => AnalyticsSystem.LogEvent(eventName, _analyticsDict);

    private void Send(string eventName, Stats stats)
    {
        AddStats(stats);
        Send(eventName);
    }
}
