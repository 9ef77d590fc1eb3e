namespace Kova.Playtest;

/// <summary>
/// How quickly and how well the fighter takes in the enemies, bullets and hazards around it. The journeys that want
/// a fighter who gets through a room for sure play <see cref="Sharp"/>, which sees everything as it is, every time it
/// thinks. The balance plays <see cref="Decent"/>: the player whom the campaign's feel is tuned for.
/// </summary>
public sealed record Reflexes
{
    /// <summary>
    /// Seconds from a threat's coming into sight to the fighter's noticing it: a bullet just fired, an enemy just come.
    /// Once noticed, a threat is followed as it goes: every enemy announces its attacks for longer than this.
    /// </summary>
    public float ReactionSeconds { get; init; }

    /// <summary>How far off a threat's speed can be judged, as a share of it: the judged speed is within this either way.</summary>
    public float SpeedError { get; init; }

    /// <summary>
    /// The share of threats that are overlooked at first, and noticed only after <see cref="OverlookedSeconds"/>: a
    /// bullet or a lunge that hits before the fighter sees it, or a walker that it turns to late.
    /// </summary>
    public float Overlooked { get; init; }

    public float OverlookedSeconds { get; init; }

    /// <summary>
    /// Whether the fighter, once it has taken in a tell, knows what it leads to: a charger pawing the ground runs
    /// straight on the way it faces, a glow on the floor is an enemy about to stand there. Without it the fighter
    /// goes by what it sees: an enemy is foreseen going on as it moves when the fighter looks, and is seen once it is there.
    /// </summary>
    public bool ReadsTells { get; init; }

    /// <summary>Sees everything as it is when it thinks, and never misjudges.</summary>
    public static readonly Reflexes Sharp = new();

    /// <summary>
    /// A decent player: a quarter of a second to react, the speed of what comes judged to within a fifth, and one
    /// threat in ten seen only after a second.
    /// </summary>
    public static readonly Reflexes Decent = new()
    {
        ReactionSeconds = 0.25f,
        SpeedError = 0.2f,
        Overlooked = 0.1f,
        OverlookedSeconds = 1f,
        ReadsTells = true,
    };
}
