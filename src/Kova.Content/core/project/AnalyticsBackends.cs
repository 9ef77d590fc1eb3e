using com.quorvane.analytics;

namespace Kova.Content;

/// <summary>The analytics services of this build. Each takes every event under its own name and with all of its
/// parameters: the longest events carry close to thirty, so the limit leaves room for all of them.</summary>
public static class AnalyticsBackends
{
    public const int ParameterLimit = 100;

    public static BaseAnalyticsImplementation[] All =>
        field ??= [
            Open(new ZivuAnalyticsImplementation()),
            Open(new FirebaseAnalyticsImplementation()),
            Open(new AppsFlyerAnalyticsImplementation()),
            Open(new TiktokAnalyticsImplementation()),
            Open(new UnityAnalyticsImplementation()),
        ];

    /// <summary>No event map, so that no event is left out, and no parameter limit that an event reaches.</summary>
    private static T Open<T>(T backend)
        where T : BaseAnalyticsImplementation
    {
        backend._usingAnalyticsMap = false;
        backend._numberOfParametersLimit = ParameterLimit;
        return backend;
    }
}
