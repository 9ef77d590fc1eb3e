using Kova.Platform;

namespace com.quorvane.analytics;

/// <summary>A back-end that reaches an outside service, with its event map and parameter limit.</summary>
public abstract class BaseAnalyticsImplementation : Asset, IAnalyticsImplementation
{
    [Authored]
    internal bool _usingAnalyticsMap = true;

    [Authored]
    internal AnalyticsMap? _map;

    [Authored]
    internal int _numberOfParametersLimit = 10;

    public int NumberOfParametersLimit => _numberOfParametersLimit;

    /// <summary>The outside service that this back-end talks to.</summary>
    protected abstract string ServiceName { get; }

    protected IAnalyticsService Service => Services.Analytics(ServiceName);

    public abstract void Init();

    public abstract void LogEvent(string eventName);

    public abstract void LogEvent(string eventName, Dictionary<string, string> parameters);

    public virtual void LogEvent(string eventName, Dictionary<string, object> parameters) { }

    public virtual void SetUserID(string userID) { }

    /// <summary>The service's name for the event; null or empty when this back-end leaves it out.</summary>
    public string? GetAnalyticsEventKey(string key)
    {
        if (!_usingAnalyticsMap)
            return key;
        if (_map is null)
        {
            Log.Error($"{GetType().Name} uses an event map but has none");
            return null;
        }
        return _map[key];
    }

    /// <summary>The mapped name, or false when the event is not for this back-end.</summary>
    protected bool TryMap(string eventName, out string mapped)
    {
        mapped = GetAnalyticsEventKey(eventName) ?? "";
        return mapped.Length > 0;
    }
}
