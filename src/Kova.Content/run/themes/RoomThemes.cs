/*
 * Defines the looks of the twenty worlds and finds one by its WorldTheme through Of. Each property
 * builds its theme on first read and keeps it, so later readers share one object and the skin,
 * tints and shapes that it caches. The drawing key goes into art paths, as in
 * rooms/themes/depot#wall, and has to match the art there. Moods are taken in order by sub-world;
 * a theme needs at least one, each with four sky colours, because RoomTheme reads them by fixed
 * index.
 */
namespace Kova.Content;

/// <summary>The worlds that stages are set in.</summary>
public static class RoomThemes
{
    /// <summary>Finer than the road's, as the flakes are seen closer.</summary>
    private static readonly Weather Snowfall = Weather.Snow with { Size = (0.035f, 0.09f) };

    /// <summary>
    /// Its first sky and sun are the very colours that Postcard replaces, so in that mood the menu
    /// picture keeps the sky it was drawn with. The accent likewise equals the shared structure's
    /// #ffd24a and is repainted as itself.
    /// </summary>
    public static RoomTheme Depot =>
        field ??= new(WorldTheme.DesertCanyon, "depot")
        {
            Wall = ("#4f3350", "#6b4560", "#38233f"),
            Metal = ("#9a7f86", "#e3c9b8"),
            Lamplight = "#ffcf87",
            Accent = "#ffd24a",
            Weather = Weather.Dust,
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

    /// <summary>
    /// The one theme with a single mood. WallTints wraps its index by the number of moods, so
    /// Moods[3 % 1] is Moods[0] and all six sub-world tints come out white.
    /// </summary>
    public static RoomTheme Town =>
        field ??= new(WorldTheme.OvergrownTown, "town")
        {
            Wall = ("#28484f", "#3b6668", "#1a303a"),
            Metal = ("#6f8f8c", "#c3dccb"),
            Lamplight = "#d6f5b0",
            Accent = "#f08a3c",
            Weather = Weather.Pollen,
            Moods = [new(["#2f6486", "#6fb0b0", "#c4e6c0", "#f3f2bd"], Sun: "#fffbe0", Color.White, Color.White)],
        };

    /// <summary>
    /// Takes Snowfall as it stands, so a change to that field shows here and in Alpine. With two
    /// moods the wall tints alternate: sub-worlds 1, 3 and 5 get the first, and 2, 4 and 6 the
    /// second.
    /// </summary>
    public static RoomTheme Frost =>
        field ??= new(WorldTheme.FrozenMilitary, "frost")
        {
            Wall = ("#3a4a6b", "#52668c", "#283452"),
            Metal = ("#8fa3b8", "#e0ecf5"),
            Lamplight = "#d8f0ff",
            Accent = "#e2434b",
            Weather = Snowfall,
            Moods =
            [
                new(["#5a6fa8", "#9fb5d9", "#d8e4f0", "#f4f1e6"], Sun: "#ffffff", Color.White, Color.White),
                new(
                    ["#0f1630", "#23305e", "#3f5a8f", "#7f96c4"],
                    Sun: "#e8f0ff",
                    new(0.62f, 0.72f, 1f),
                    new(0.38f, 0.46f, 0.8f)
                ),
            ],
        };

    /// <summary>
    /// Uses Weather.Rain unaltered, while SteelRot and Barracks derive their own from it. The
    /// second mood is greyer and milder than Frost's: its wall tint has 0.8 red, against 0.62
    /// there.
    /// </summary>
    public static RoomTheme Harbour =>
        field ??= new(WorldTheme.RefugeHarbour, "harbour")
        {
            Wall = ("#2e4f63", "#3f6b80", "#1f3747"),
            Metal = ("#8a9aa0", "#d5e2e0"),
            Lamplight = "#ffe3a8",
            Accent = "#e2434b",
            Weather = Weather.Rain,
            Moods =
            [
                new(["#3b6e9c", "#7fb6d6", "#cfe6e8", "#f6efd2"], Sun: "#fffaf0", Color.White, Color.White),
                new(
                    ["#28344f", "#4f6079", "#8e97a0", "#c9c3b0"],
                    Sun: "#f2ecd8",
                    new(0.8f, 0.86f, 0.92f),
                    new(0.62f, 0.7f, 0.8f)
                ),
            ],
        };

    /// <summary>
    /// The second wall tint leans to red, 0.85 against 0.76 blue, where those of Depot and Frost
    /// lean to blue.
    /// </summary>
    public static RoomTheme Molten =>
        field ??= new(WorldTheme.MoltenCity, "molten")
        {
            Wall = ("#3d2630", "#57343d", "#2a1820"),
            Metal = ("#8c7a78", "#e8c9a8"),
            Lamplight = "#ffb36b",
            Accent = "#f08a3c",
            Weather = Weather.Embers,
            Moods =
            [
                new(["#2a1030", "#7a2038", "#d9502e", "#ffb04a"], Sun: "#ffe08a", Color.White, Color.White),
                new(
                    ["#1a1418", "#3a2a2c", "#6e4a3e", "#a8785a"],
                    Sun: "#ffd0a0",
                    new(0.85f, 0.78f, 0.76f),
                    new(0.6f, 0.5f, 0.5f)
                ),
            ],
        };

    /// <summary>
    /// The with expression copies Weather.Fog and replaces only its tints, so Wharf, which uses
    /// that fog unaltered, is not affected. Even below ground the moods need a full sky, since
    /// Postcard reads four colours from it.
    /// </summary>
    public static RoomTheme Subway =>
        field ??= new(WorldTheme.SwampedSubway, "subway")
        {
            Wall = ("#3f5a52", "#587a6c", "#2b403b"),
            Metal = ("#7d8f86", "#cfe0d0"),
            Lamplight = "#e8f5b0",
            Accent = "#ffd24a",
            Weather = Weather.Fog with { Tint = ("#b8d0b8", "#dce8d0") },
            Moods =
            [
                new(["#1e3a3a", "#3e6a5a", "#8fae7a", "#d6dca0"], Sun: "#f4f6d0", Color.White, Color.White),
                new(
                    ["#0c1a1e", "#16323a", "#2c5a58", "#5f8c78"],
                    Sun: "#e0f4d8",
                    new(0.66f, 0.86f, 0.86f),
                    new(0.36f, 0.55f, 0.6f)
                ),
            ],
        };

    /// <summary>
    /// Its spores keep their stock colours, which Sewer and Plagued replace. Wall, metal, lamplight
    /// and accent repaint the shared structure only: sprites fetched through Own get no palette.
    /// </summary>
    public static RoomTheme Infected =>
        field ??= new(WorldTheme.InfectedCity, "infected")
        {
            Wall = ("#3d5a58", "#507472", "#263c3c"),
            Metal = ("#7f8f8a", "#d0dcd4"),
            Lamplight = "#d8f7a0",
            Accent = "#f0d24a",
            Weather = Weather.Spores,
            Moods =
            [
                new(["#3a4f5e", "#6f8f7e", "#b9d49a", "#e8f0c0"], Sun: "#f4ffd8", Color.White, Color.White),
                new(
                    ["#10181e", "#1f3436", "#3f5e4e", "#7f9f6a"],
                    Sun: "#e4ffc8",
                    new(0.7f, 0.86f, 0.78f),
                    new(0.42f, 0.6f, 0.5f)
                ),
            ],
        };

    /// <summary>
    /// The second wall tint takes most from green, 0.82, and least from red, 0.92, to suit an
    /// evening sky. Such a tint reaches the background walls and the pieces in RoomPieces.Masonry,
    /// but the ground keeps white.
    /// </summary>
    public static RoomTheme Suburbia =>
        field ??= new(WorldTheme.Suburbia, "suburbia")
        {
            Wall = ("#5b6f8a", "#7d93ae", "#3c4a60"),
            Metal = ("#9aa3b0", "#eef0f0"),
            Lamplight = "#fff0c0",
            Accent = "#e2434b",
            Weather = Weather.Leaves,
            Moods =
            [
                new(["#4f7fc0", "#8fc0e0", "#d8ecd8", "#fff6d0"], Sun: "#fffbe8", Color.White, Color.White),
                new(
                    ["#2a2450", "#6a4a80", "#d0708a", "#ffc08a"],
                    Sun: "#ffe0b0",
                    new(0.92f, 0.82f, 0.86f),
                    new(0.72f, 0.6f, 0.72f)
                ),
            ],
        };

    /// <summary>
    /// Stands for DesolateDepots, while the property called Depot stands for DesertCanyon, so go by
    /// the world and not by the name when choosing between them.
    /// </summary>
    public static RoomTheme Sidings =>
        field ??= new(WorldTheme.DesolateDepots, "sidings")
        {
            Wall = ("#7a4a3a", "#a8603c", "#5a3428"),
            Metal = ("#8a7a70", "#d8c8b8"),
            Lamplight = "#ffd8a0",
            Accent = "#ffd24a",
            Weather = Weather.Ash,
            Moods =
            [
                new(["#5a4a7a", "#c0707a", "#f0a870", "#f8d8a0"], Sun: "#fff0c8", Color.White, Color.White),
                new(
                    ["#1a1020", "#3a2430", "#6a4038", "#a86a48"],
                    Sun: "#ffc890",
                    new(0.86f, 0.74f, 0.7f),
                    new(0.6f, 0.46f, 0.44f)
                ),
            ],
        };

    /// <summary>
    /// Builds on Snowfall and not on Weather.Snow, so the flakes keep the size range of 0.035 to
    /// 0.09 and only the density changes. The lamplight equals the shared structure's #ffe9a8,
    /// which is therefore left as drawn.
    /// </summary>
    public static RoomTheme Alpine =>
        field ??= new(WorldTheme.AlpineResort, "alpine")
        {
            Wall = ("#7a5236", "#8f6242", "#4c3020"),
            Metal = ("#8fa3b8", "#eef4fb"),
            Lamplight = "#ffe9a8",
            Accent = "#e2434b",
            Weather = Snowfall with { Density = 16f },
            Moods =
            [
                new(["#3f6ab0", "#80a8e0", "#cfe0f4", "#fbf6ea"], Sun: "#ffffff", Color.White, Color.White),
                new(
                    ["#2a2050", "#7a4a80", "#e08a8a", "#ffd0a0"],
                    Sun: "#ffe8c0",
                    new(0.94f, 0.84f, 0.86f),
                    new(0.74f, 0.62f, 0.74f)
                ),
            ],
        };

    /// <summary>
    /// The rain turns a rusty brown but keeps the other settings of Weather.Rain. The second wall
    /// tint falls from 0.88 red to 0.7 blue, which warms the walls as it darkens them.
    /// </summary>
    public static RoomTheme SteelRot =>
        field ??= new(WorldTheme.SteelRot, "steelrot")
        {
            Wall = ("#5a3a3a", "#7a5048", "#3a2226"),
            Metal = ("#8c7a78", "#d8c0b0"),
            Lamplight = "#ffc080",
            Accent = "#f08a3c",
            Weather = Weather.Rain with { Tint = ("#c8a890", "#ecd8c4") },
            Moods =
            [
                new(["#4a3a6a", "#b0607a", "#f0a070", "#f8d098"], Sun: "#fff0c0", Color.White, Color.White),
                new(
                    ["#181018", "#3a2228", "#6a3a30", "#b0603a"],
                    Sun: "#ffb080",
                    new(0.88f, 0.74f, 0.7f),
                    new(0.62f, 0.46f, 0.42f)
                ),
            ],
        };

    /// <summary>
    /// Starts from the same Weather.Leaves as Suburbia and changes only the tints, to browns. In
    /// the second mood the skyline goes darker than the walls, 0.4 red against 0.66.
    /// </summary>
    public static RoomTheme Deadwood =>
        field ??= new(WorldTheme.DeadwoodForest, "deadwood")
        {
            Wall = ("#4a4058", "#5a5068", "#2a2436"),
            Metal = ("#8a8a9a", "#d0d0dc"),
            Lamplight = "#ffd890",
            Accent = "#e8a93c",
            Weather = Weather.Leaves with { Tint = ("#8a5a3a", "#c08a4a") },
            Moods =
            [
                new(["#4a4a7a", "#8a7a9a", "#c8b0b0", "#eedcc0"], Sun: "#fff4dc", Color.White, Color.White),
                new(
                    ["#0e0e1a", "#22203a", "#3e3a5a", "#6a6a8a"],
                    Sun: "#e0e4ff",
                    new(0.66f, 0.68f, 0.9f),
                    new(0.4f, 0.42f, 0.62f)
                ),
            ],
        };

    /// <summary>
    /// The accent is the shared structure's own #ffd24a, so the palette changes its walls, metal
    /// and lamplight but leaves its accents as drawn.
    /// </summary>
    public static RoomTheme Prison =>
        field ??= new(WorldTheme.AbandonedPrison, "prison")
        {
            Wall = ("#5a5e70", "#7a7e90", "#2c2e40"),
            Metal = ("#8a8ea0", "#dce0ea"),
            Lamplight = "#fff1c0",
            Accent = "#ffd24a",
            Weather = Weather.Sleet,
            Moods =
            [
                new(["#3a4a6a", "#8a90a8", "#c8c4c0", "#ecdcc0"], Sun: "#fff6e0", Color.White, Color.White),
                new(
                    ["#0c0e1a", "#1e2236", "#3a4058", "#6a708a"],
                    Sun: "#eef0ff",
                    new(0.64f, 0.68f, 0.88f),
                    new(0.4f, 0.44f, 0.6f)
                ),
            ],
        };

    /// <summary>
    /// Has the same metal base, lamplight and accent as Harbour, but written out separately, so a
    /// change to one theme leaves the other alone.
    /// </summary>
    public static RoomTheme Wharf =>
        field ??= new(WorldTheme.DecayedWharf, "wharf")
        {
            Wall = ("#3e5a5e", "#5a7a70", "#223438"),
            Metal = ("#8a9aa0", "#d0e0e0"),
            Lamplight = "#ffe3a8",
            Accent = "#e2434b",
            Weather = Weather.Fog,
            Moods =
            [
                new(["#3a6a8a", "#7aa8b8", "#c0dad0", "#f0ecd0"], Sun: "#fffaf0", Color.White, Color.White),
                new(
                    ["#1e2a3a", "#3e5060", "#708080", "#b0b098"],
                    Sun: "#f0ead0",
                    new(0.78f, 0.86f, 0.88f),
                    new(0.56f, 0.66f, 0.7f)
                ),
            ],
        };

    /// <summary>
    /// The drawing key is "sewer" while the world is FesteringUnderground: art paths go by the
    /// first, Of by the second. The spores get greens in keeping with the accent #9ccf48.
    /// </summary>
    public static RoomTheme Sewer =>
        field ??= new(WorldTheme.FesteringUnderground, "sewer")
        {
            Wall = ("#4a4a3e", "#5a5a48", "#2a2a20"),
            Metal = ("#7d8a78", "#c8d8b8"),
            Lamplight = "#e0f8a0",
            Accent = "#9ccf48",
            Weather = Weather.Spores with { Tint = ("#9ad05a", "#d8f0a0") },
            Moods =
            [
                new(["#2a3a30", "#4a6a48", "#8aa868", "#d0dca0"], Sun: "#f0f8d0", Color.White, Color.White),
                new(
                    ["#0a1210", "#182a22", "#2e4a38", "#5a7a50"],
                    Sun: "#d8f8c0",
                    new(0.66f, 0.82f, 0.7f),
                    new(0.4f, 0.56f, 0.44f)
                ),
            ],
        };

    /// <summary>
    /// Gives a copy of Weather.Ash its own brownish tints, which leaves Sidings with the stock
    /// ones.
    /// </summary>
    public static RoomTheme Blighted =>
        field ??= new(WorldTheme.BlightedCity, "blighted")
        {
            Wall = ("#5a5454", "#6e6866", "#2e2828"),
            Metal = ("#8c8480", "#d8d0cc"),
            Lamplight = "#ffd0a0",
            Accent = "#f08a3c",
            Weather = Weather.Ash with { Tint = ("#6a5a5a", "#b0a098") },
            Moods =
            [
                new(["#4a4050", "#8a7078", "#c8a090", "#e8d0b0"], Sun: "#fff0d8", Color.White, Color.White),
                new(
                    ["#141012", "#2e2426", "#5a3a34", "#a0603a"],
                    Sun: "#ffb880",
                    new(0.86f, 0.76f, 0.72f),
                    new(0.58f, 0.48f, 0.46f)
                ),
            ],
        };

    /// <summary>
    /// Sets the density of the embers and keeps their stock colours. Corrupted does the reverse,
    /// and Molten uses Weather.Embers unaltered.
    /// </summary>
    public static RoomTheme Camp =>
        field ??= new(WorldTheme.ForsakenCamp, "camp")
        {
            Wall = ("#6a6a48", "#7a7a58", "#3e3a2a"),
            Metal = ("#9a8a70", "#e8dcc0"),
            Lamplight = "#ffd890",
            Accent = "#e2434b",
            Weather = Weather.Embers with { Density = 3f },
            Moods =
            [
                new(["#5a4a8a", "#d07a7a", "#f8b870", "#fde0a8"], Sun: "#fff4c8", Color.White, Color.White),
                new(
                    ["#12101e", "#2a2238", "#54405a", "#9a6a6a"],
                    Sun: "#ffe0c0",
                    new(0.78f, 0.72f, 0.86f),
                    new(0.54f, 0.46f, 0.6f)
                ),
            ],
        };

    /// <summary>
    /// Changes the rain's density and not its colours. Green is the strongest part of the second
    /// wall tint, 0.82 against 0.7 and 0.72, so the olive walls stay green in the dark.
    /// </summary>
    public static RoomTheme Barracks =>
        field ??= new(WorldTheme.OverrunBarracks, "barracks")
        {
            Wall = ("#4e5a40", "#6a7654", "#2c3426"),
            Metal = ("#8a9a80", "#d8e4c8"),
            Lamplight = "#fff1c0",
            Accent = "#ffd24a",
            Weather = Weather.Rain with { Density = 8f },
            Moods =
            [
                new(["#4a6a9a", "#8ab0c8", "#d0dcc0", "#f4ecc8"], Sun: "#fffae0", Color.White, Color.White),
                new(
                    ["#101812", "#1e2e22", "#3a5038", "#6a805a"],
                    Sun: "#e8f8d8",
                    new(0.7f, 0.82f, 0.72f),
                    new(0.44f, 0.56f, 0.46f)
                ),
            ],
        };

    /// <summary>
    /// Set in PlaguedSuburbs, with a drawing and colours of its own: it takes nothing from
    /// Suburbia. The spores turn pink through their tints, and their other settings come from
    /// Weather.Spores.
    /// </summary>
    public static RoomTheme Plagued =>
        field ??= new(WorldTheme.PlaguedSuburbs, "plagued")
        {
            Wall = ("#5a4a6a", "#7a6a8a", "#2a2036"),
            Metal = ("#8a8098", "#dcd4e4"),
            Lamplight = "#f4e8b0",
            Accent = "#e2434b",
            Weather = Weather.Spores with { Tint = ("#d890e0", "#f8d8f0") },
            Moods =
            [
                new(["#3a3060", "#7a5a8a", "#c08a90", "#eccaa8"], Sun: "#fff4d0", Color.White, Color.White),
                new(
                    ["#0e0a18", "#221a34", "#403456", "#6e6080"],
                    Sun: "#f0ecc0",
                    new(0.72f, 0.66f, 0.86f),
                    new(0.46f, 0.4f, 0.6f)
                ),
            ],
        };

    /// <summary>
    /// The second wall tint cuts green most, to 0.66, and blue least, to 0.94, which pushes the
    /// walls towards violet. The embers are recoloured to match, in a copy.
    /// </summary>
    public static RoomTheme Corrupted =>
        field ??= new(WorldTheme.CorruptedCity, "corrupted")
        {
            Wall = ("#3e3458", "#5a5070", "#1e1630"),
            Metal = ("#8a80a8", "#e0d8f0"),
            Lamplight = "#f0c8ff",
            Accent = "#e060c0",
            Weather = Weather.Embers with { Tint = ("#c050ff", "#ffb0f0") },
            Moods =
            [
                new(["#3a2a6a", "#7a4a9a", "#d07aa8", "#f8c8b8"], Sun: "#fff0f0", Color.White, Color.White),
                new(
                    ["#0c0818", "#1e1238", "#3e2a60", "#7a4a8a"],
                    Sun: "#f8d8ff",
                    new(0.78f, 0.66f, 0.94f),
                    new(0.5f, 0.4f, 0.7f)
                ),
            ],
        };

    // New themes go at the end: stages and saved runs name them by world.
    public static IReadOnlyList<RoomTheme> All =>
        [
            Depot,
            Town,
            Frost,
            Harbour,
            Molten,
            Subway,
            Infected,
            Suburbia,
            Sidings,
            Alpine,
            SteelRot,
            Deadwood,
            Prison,
            Wharf,
            Sewer,
            Blighted,
            Camp,
            Barracks,
            Plagued,
            Corrupted,
        ];

    /// <summary>
    /// Single throws if no theme has the world and also if two do, so each WorldTheme may appear
    /// only once in All. The first call builds all twenty themes, since All reads every property;
    /// later calls make a new list of the same objects.
    /// </summary>
    public static RoomTheme Of(WorldTheme world) => All.Single(theme => theme.World == world);
}
