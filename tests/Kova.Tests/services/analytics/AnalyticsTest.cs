using com.quorvane.analytics;

namespace Kova.Tests;

/// <summary>A hub whose analytics events can be read back as one service received them.</summary>
public abstract class AnalyticsTest : HubTest
{
    protected Analytics Analytics => Hub.Analytics;

    /// <summary>The events of one listed service, in the order sent, without the service's own records.</summary>
    protected static List<JournalEntry> Events =>
        [
            .. Services.Local.Analytics.Journal.Recent.Where(entry =>
                entry.Service == FirebaseAnalyticsImplementation.ServiceId && !entry.Action.StartsWith('$')
            ),
        ];

    protected static IEnumerable<string> Names => Events.Select(entry => entry.Action);

    protected static IReadOnlyDictionary<string, string> Last(string eventName) =>
        Events.Last(entry => entry.Action == eventName).Details;

    /// <summary>Sends one event made of nothing but the given common parameters.</summary>
    protected IReadOnlyDictionary<string, string> StatsOf(Analytics.Stats stats)
    {
        Analytics.AnalyticsDict.Clear();
        Analytics.AddStats(stats);
        AnalyticsSystem.LogEvent("Stats", Analytics.AnalyticsDict);
        return Last("Stats");
    }
}
