/*
 * Keeps one theme per world, each built on first use and then reused, and finds the theme for a
 * given world. Skyline reads a theme's moods for its sky gradient, sun and layer tint.
 */
namespace Kova.Content;

/// <summary>The worlds that stages are set in.</summary>
public static class RoomThemes
{
    public static RoomTheme Depot =>
        field ??= new(WorldTheme.DesertCanyon, "depot")
        {
            Wall = ("#4f3350", "#6b4560", "#38233f"),
            Metal = ("#9a7f86", "#e3c9b8"),
            Lamplight = "#ffcf87",
            Accent = "#ffd24a",
            Moods =
            [
                new(["#4a3f7d", "#d9667a", "#ffb36b", "#ffe3a1"], Sun: "#fff1c0", Color.White, Color.White),
                new(
                    ["#14163a", "#2c3470", "#5a5a9e", "#9a7fb5"],
                    Sun: "#e4ecff",
                    new(0.66f, 0.92f, 1f),
                    new(0.3f, 0.42f, 0.85f)
                ),
            ],
        };

    public static RoomTheme Town =>
        field ??= new(WorldTheme.OvergrownTown, "town")
        {
            Wall = ("#28484f", "#3b6668", "#1a303a"),
            Metal = ("#6f8f8c", "#c3dccb"),
            Lamplight = "#d6f5b0",
            Accent = "#f08a3c",
            Moods = [new(["#2f6486", "#6fb0b0", "#c4e6c0", "#f3f2bd"], Sun: "#fffbe0", Color.White, Color.White)],
        };

    /// <summary>
    /// Of searches only this list, so a new theme must be added here too.
    /// </summary>
    public static IReadOnlyList<RoomTheme> All => [Depot, Town];

    /// <summary>
    /// Single throws when no theme has the world, and also when two share it.
    /// </summary>
    public static RoomTheme Of(WorldTheme world) => All.Single(theme => theme.World == world);
}
