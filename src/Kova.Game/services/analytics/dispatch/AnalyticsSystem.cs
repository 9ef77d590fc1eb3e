/*
 * Holds the list of back-ends and fans each call out to them in list order. Init must run first:
 * until then LogEvent and SetUserID only log an error and drop the call, with no queue for later.
 * Reset, hooked to the game loop's reset, brings back that state so Init can run again.
 */
namespace com.quorvane.analytics;

/// <summary>The registry of back-ends. Every event of the game goes out through here, to every back-end that admits it.</summary>
public static class AnalyticsSystem
{
    private static readonly List<IAnalyticsImplementation> _implementations = [];
    private static bool _hasInit;

    static AnalyticsSystem() => GameLoop.OnReset += Reset;

    public static bool HasInit => _hasInit;

    /// <summary>The back-ends in the order that every event reaches them.</summary>
    public static IReadOnlyList<IAnalyticsImplementation> Implementations => _implementations;

    public static void Init(IAnalyticsImplementation[] implementations)
    {
        if (_hasInit)
        {
            Log.Error("Analytics manager has already been initialized!");
            return;
        }
        // The list is filled before the back-ends start, but the flag is set after, so an event
        // logged through here from a back-end's Init is dropped. If one throws, the flag stays
        // false and a later Init starts over.
        _implementations.Clear();
        _implementations.AddRange(implementations);
        foreach (var implementation in _implementations)
            implementation.Init();
        _hasInit = true;
        Log.Info(string.Format("Analytics Manager Initialized with {0} implementations!", _implementations.Count));
    }

    /// <summary>
    /// Changes the list in place, so calling it from a back-end during a dispatch would break the
    /// running foreach.
    /// </summary>
    public static void RemoveImplementation<T>()
        where T : IAnalyticsImplementation => _implementations.RemoveAll(implementation => implementation is T);

    public static void LogEvent(string eventName)
    {
        if (!Ready())
            return;
        foreach (var implementation in _implementations)
            implementation.LogEvent(eventName);
    }

    /// <summary>The map stays the caller's: back-ends read it during the call only.</summary>
    public static void LogEvent(string eventName, Dictionary<string, string> parameters)
    {
        if (!Ready())
            return;
        foreach (var implementation in _implementations)
        {
            // The limit is inclusive and an event is never trimmed: with a limit of 10, 10
            // parameters pass and 11 skip this back-end altogether.
            if (implementation.NumberOfParametersLimit >= parameters.Count)
                implementation.LogEvent(eventName, parameters);
        }
    }

    /// <summary>
    /// A back-end that keeps the empty base version of this overload drops the event silently.
    /// </summary>
    public static void LogEvent(string eventName, Dictionary<string, object> parameters)
    {
        if (!Ready())
            return;
        foreach (var implementation in _implementations)
        {
            if (implementation.NumberOfParametersLimit >= parameters.Count)
                implementation.LogEvent(eventName, parameters);
        }
    }

    public static void SetUserID(string userID)
    {
        if (!Ready())
            return;
        foreach (var implementation in _implementations)
            implementation.SetUserID(userID);
    }

    /// <summary>Empties the registry, as a new program run finds it.</summary>
    internal static void Reset()
    {
        _implementations.Clear();
        _hasInit = false;
    }

    private static bool Ready()
    {
        if (!_hasInit)
            Log.Error("Analytics manager has not been initialized yet!!");
        return _hasInit;
    }
}
