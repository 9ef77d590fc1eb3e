namespace Kova.Platform;

/// <summary>What the game may know about the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>Made once per profile, so a profile is a device as far as the backend can tell.</summary>
    string Id { get; }

    /// <summary>The game's dotted version.</summary>
    string Version { get; }
    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>The two-letter code of the user's language.</summary>
    string Language { get; }
    int ProcessorCount { get; }
    int SystemMemoryMegabytes { get; }

    /// <summary>Seconds since the machine started; 0 when that is not known.</summary>
    long UptimeSeconds { get; }

    /// <summary>Whether the online services can be reached.</summary>
    bool IsOnline { get; }
}
