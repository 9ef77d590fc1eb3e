namespace Kova.Playtest;

/// <summary>How the stories of one command are played.</summary>
/// <param name="Shots">Where screenshots go; null when they are not wanted.</param>
/// <param name="Minutes">Game time, for a story that has no end of its own.</param>
/// <param name="Reach">How many stages and cars a balance plays; 0 for all of them.</param>
/// <param name="Output">Where a story that makes files keeps them; null when it is not asked to.</param>
/// <param name="Language">The device's language, which the game starts in unless a story picks another.</param>
internal sealed record PlayOptions(
    int Seed,
    string? Shots,
    int Width,
    int Height,
    int Minutes = 0,
    int Reach = 0,
    string? Output = null,
    string Language = "en"
);
