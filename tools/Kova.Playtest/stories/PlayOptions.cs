namespace Kova.Playtest;

/// <summary>How the stories of one command are played.</summary>
/// <param name="Shots">Where screenshots go; null when they are not wanted.</param>
internal sealed record PlayOptions(int Seed, string? Shots, int Width, int Height);
