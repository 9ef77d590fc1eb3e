namespace Kova.Playtest;

/// <summary>How the stories of one command are played.</summary>
/// <param name="Shots">Where screenshots go; null when they are not wanted.</param>
internal sealed record PlayOptions(int Seed = 1, string? Shots = null, int Width = 1280, int Height = 720);
