namespace Kova.Platform;

/// <summary>One of the outside services that the game's analytics events go to.</summary>
public interface IAnalyticsService
{
    bool IsStarted { get; }

    /// <summary>The id by which the service knows this installation.</summary>
    string InstallId { get; }

    /// <param name="onStarted">Told on a later frame whether the service is available.</param>
    void Start(Action<bool>? onStarted = null);
    void SetUserId(string id);

    /// <summary>Sets a value that describes the player or goes with every event.</summary>
    void SetProperty(string name, string? value);
    void LogEvent(string name);

    /// <summary>The parameters are copied, so the caller may reuse them at once.</summary>
    void LogEvent<T>(string name, IEnumerable<KeyValuePair<string, T>> parameters);
}
