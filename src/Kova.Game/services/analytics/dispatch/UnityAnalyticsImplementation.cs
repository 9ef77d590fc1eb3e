/*
 * Forwards mapped events to the engine's service, copying text parameters into a reused
 * object-valued map because the call here passes that type.
 */
namespace com.quorvane.analytics;

/// <summary>The engine vendor's service: every admitted event as a custom event.</summary>
public sealed class UnityAnalyticsImplementation : BaseAnalyticsImplementation
{
    private readonly Dictionary<string, object> _cacheDict = new(16);

    protected override string ServiceName => "engine";

    public override void Init() { }

    public override void LogEvent(string eventName)
    {
        if (TryMap(eventName, out var mapped))
            Service.LogEvent(mapped);
    }

    public override void LogEvent(string eventName, Dictionary<string, string> parameters)
    {
        if (!TryMap(eventName, out var mapped))
            return;
        // Without this, keys of the previous event would go out with this one.
        _cacheDict.Clear();
        foreach (var (key, value) in parameters)
            _cacheDict[key] = value;
        Service.LogEvent(mapped, _cacheDict);
    }
}
