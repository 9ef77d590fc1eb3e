/*
 * Checks how analytics events are handed out to the registered services and what each service lets
 * through. Events go in through AnalyticsSystem, which has to be initialised once before it sends.
 * What comes out is read either from Recorder, which notes its calls in a list, or from the
 * journal of the local services through Sent.
 */
using com.quorvane.analytics;

namespace Kova.Tests;

public sealed class AnalyticsDispatchTests : EngineTest
{
    /// <summary>
    /// Shared by the recorders of a test, so it also shows the order in which they were called.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void AnEventReachesEveryBackendWhoseLimitAdmitsAllOfItsParameters()
    {
        var (two, three) = (new Recorder("two", 2, _heard), new Recorder("three", 3, _heard));
        AnalyticsSystem.Init([two, three]);

        AnalyticsSystem.LogEvent("Plain");
        AnalyticsSystem.LogEvent("Two", Parameters(2));
        AnalyticsSystem.LogEvent("Three", Parameters(3));

        // The limit is inclusive: two parameters pass a limit of 2. An event with three skips that
        // backend altogether instead of arriving with its parameters cut down.
        Assert.Equal(
            ["two:$init", "three:$init", "two:Plain", "three:Plain", "two:Two", "three:Two", "three:Three"],
            _heard
        );
    }

    [Fact]
    public void TheRegistryStartsOnceAndSendsNothingBeforeIt()
    {
        var backend = new Recorder("only", 10, _heard);
        AnalyticsSystem.LogEvent("Early");
        ExpectError("Analytics manager has not been initialized yet!!");

        AnalyticsSystem.Init([backend]);
        // The second list is refused, so its recorder hears neither the start nor the user id.
        AnalyticsSystem.Init([new Recorder("second", 10, _heard)]);
        ExpectError("Analytics manager has already been initialized!");
        AnalyticsSystem.SetUserID("player");

        Assert.Equal(["only:$init", "only:$user player"], _heard);
    }

    /// <summary>
    /// With the map in use, an event mapped to an empty name and one missing from the map are both
    /// dropped. With the map off, names go out unchanged, even the one that the map would drop.
    /// </summary>
    [Theory]
    [InlineData(true, "Renamed", "renamed_event")]
    [InlineData(true, "Dropped", null)]
    [InlineData(true, "Unlisted", null)]
    [InlineData(false, "Dropped", "Dropped")]
    public void AMapRenamesAndWhitelistsEvents(bool usingMap, string eventName, string? received)
    {
        var map = new AnalyticsMap();
        map.Add("Renamed", "renamed_event");
        map.Add("Dropped", "");
        var backend = new UnityAnalyticsImplementation { _map = map, _usingAnalyticsMap = usingMap };
        AnalyticsSystem.Init([backend]);

        AnalyticsSystem.LogEvent(eventName, Parameters(1));

        Assert.Equal(received is null ? [] : [received], Sent("engine"));
    }

    [Fact]
    public void TheAttributionServiceHearsOfVideosAndPurchasesOnly()
    {
        // The map is off, so what is left out here is left out by the service's own list of names.
        AnalyticsSystem.Init([new AppsFlyerAnalyticsImplementation { _usingAnalyticsMap = false }]);

        foreach (var name in new[] { "RunStart", "RewardedVideoWatched", "af_purchase", "transactionCompleted" })
            AnalyticsSystem.LogEvent(name, Parameters(1));

        Assert.Equal(["RewardedVideoWatched", "af_purchase"], Sent("appsflyer"));
    }

    [Fact]
    public void AMapSurvivesItsAuthoredLists()
    {
        var map = new AnalyticsMap();
        map.Add("RunStart", "run_start");
        map["RunFinished"] = "run_end";
        map.OnBeforeSerialize();
        // Emptying the map between the two calls proves that the entries come back from the lists
        // written by OnBeforeSerialize.
        map.Clear();
        map.OnAfterDeserialize();

        // Reading a key that the map lacks gives null and does not throw.
        Assert.Equal(("run_start", "run_end", null), (map["RunStart"], map["RunFinished"], map["Other"]));
    }

    private static Dictionary<string, string> Parameters(int count) =>
        Enumerable.Range(0, count).ToDictionary(i => $"p{i}", i => i.ToString());

    /// <summary>
    /// The journal also holds calls such as the setting of a user, whose actions start with "$";
    /// they are skipped so that only events remain.
    /// </summary>
    private static string[] Sent(string service) =>
        [
            .. Services
                .Local.Analytics.Journal.Recent.Where(entry =>
                    entry.Service == service && !entry.Action.StartsWith('$')
                )
                .Select(entry => entry.Action),
        ];

    /// <summary>A back-end that notes what reaches it.</summary>
    private sealed class Recorder(string name, int limit, List<string> heard) : IAnalyticsImplementation
    {
        public int NumberOfParametersLimit => limit;

        public void Init() => heard.Add($"{name}:$init");

        public void LogEvent(string eventName) => heard.Add($"{name}:{eventName}");

        /// <summary>
        /// Both overloads with parameters note the same text, so a test does not depend on which of
        /// them the registry calls.
        /// </summary>
        public void LogEvent(string eventName, Dictionary<string, string> parameters) =>
            heard.Add($"{name}:{eventName}");

        public void LogEvent(string eventName, Dictionary<string, object> parameters) =>
            heard.Add($"{name}:{eventName}");

        public void SetUserID(string userID) => heard.Add($"{name}:$user {userID}");
    }
}
