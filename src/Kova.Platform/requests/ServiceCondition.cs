namespace Kova.Platform;

/// <summary>How a local service behaves for the time being.</summary>
public enum ServiceCondition
{
    Working,

    /// <summary>Every request ends in an error.</summary>
    Failing,

    /// <summary>Requests wait, in order, until the condition changes.</summary>
    Stalled,

    /// <summary>Every request ends in a connection error.</summary>
    Offline,
}
