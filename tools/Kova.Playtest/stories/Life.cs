namespace Kova.Playtest;

/// <summary>One start of the game, from launch to close or kill. It has a process to itself.</summary>
/// <param name="Start">Brings up what is played: the game, a single scene, or nothing.</param>
internal sealed record Life(Action Start, Action<Player> Script)
{
    /// <summary>The name of the profile's folder.</summary>
    public required string Device { get; init; }
    public required IReadOnlyDictionary<string, string> Settings { get; init; }
    public required TimeZoneInfo TimeZone { get; init; }

    /// <summary>Gives the time of launch from the time at which the last life ended.</summary>
    public required Func<DateTime, DateTime> LaunchTime { get; init; }

    /// <summary>Works on the story's folder, with the time of launch, before the profile is opened.</summary>
    public Action<string, DateTime>? Arrange { get; init; }
}
