namespace Kova.Content;

/// <summary>A time of day in a theme: the sky from the top down, its sun or moon, and the tint of walls and skyline.</summary>
public sealed record RoomMood(string[] Sky, string Sun, Color Tint, Color SkylineTint);
