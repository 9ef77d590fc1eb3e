/*
 * Hands out analytics services by name, with their events going to one shared journal. The indexer
 * makes a Service when a name is first asked for and returns the same one from then on. A Service
 * adds its name to what it is told and passes it to the outer Record, which drops it unless the
 * shared line is working.
 */
namespace Kova.Platform;

/// <summary>Any number of analytics services, which all write to one journal in the profile.</summary>
public sealed class LocalAnalytics(IDevice device, Journal journal)
{
    private readonly Dictionary<string, IAnalyticsService> _services = [];

    /// <summary>Events are written at once, so that a quit loses none, but only while this is working.</summary>
    public ServiceLine Line { get; } = new();

    public Journal Journal => journal;

    public IAnalyticsService this[string name] =>
        _services.TryGetValue(name, out var service) ? service : _services[name] = new Service(name, this, device);

    private void Record(string service, string action, params IEnumerable<(string, object?)> details)
    {
        if (Line.Condition == ServiceCondition.Working)
            journal.Record(service, action, details);
    }

    private sealed class Service(string service, LocalAnalytics all, IDevice device) : IAnalyticsService
    {
        public bool IsStarted { get; private set; }

        public string InstallId => device.Id;

        public void Start(Action<bool>? onStarted = null)
        {
            // Set before the line answers, so it is true even when onStarted is then told false.
            // Logging does not depend on it.
            IsStarted = true;
            all.Line.Tell(() => all.Record(service, "$start"), onStarted);
        }

        public void SetUserId(string id) => all.Record(service, "$user", ("id", id));

        public void SetProperty(string name, string? value) => all.Record(service, "$property", (name, value));

        public void LogEvent(string name) => all.Record(service, name);

        public void LogEvent<T>(string name, IEnumerable<KeyValuePair<string, T>> parameters) =>
            all.Record(service, name, parameters.Select(parameter => (parameter.Key, (object?)parameter.Value)));
    }
}
