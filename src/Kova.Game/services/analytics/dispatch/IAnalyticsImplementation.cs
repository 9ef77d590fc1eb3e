namespace com.quorvane.analytics;

/// <summary>One analytics back-end: where the game's events go after the registry.</summary>
public interface IAnalyticsImplementation
{
    /// <summary>The most parameters that an event may carry and still reach this back-end.</summary>
    int NumberOfParametersLimit { get; }

    void Init();
    void LogEvent(string eventName);
    void LogEvent(string eventName, Dictionary<string, string> parameters);
    void LogEvent(string eventName, Dictionary<string, object> parameters);
    void SetUserID(string userID);
}
