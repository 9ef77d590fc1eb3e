/*
 * Holds the data for each look: art folder, sky, layers, props, dust, soil and weather. A property
 * builds its Landscape on first read and returns that same object afterwards, so the ground, roof
 * and wall shapes that a Landscape caches are shared as well. Sunset and PolarNight use their own
 * folders alone; the others name one of those two folders as Base, and Landscape.Part borrows from
 * it, repainted, whatever their own folder lacks. Paint parses the colour swaps, and Falling wraps
 * a weather effect in a function, so that each call builds a new one.
 */
namespace Kova.Content;

/// <summary>The looks that a driving level can have.</summary>
public static class Landscapes
{
    /// <summary>
    /// There is no Base here, so Part has no fallback and every name listed must exist in the
    /// desert folder. The first sky colour also fills the plain area that Backdrop adds above the
    /// gradient. The cactus and the rock are listed three times, which allows up to three of each
    /// in a section, and HasCacti lets disguised zombies stand among them. Terrain is left at the
    /// enum's default, DeepSoil at the record's own, and Weather at null, which gives the level an
    /// empty weather node.
    /// </summary>
    public static Landscape Sunset =>
        field ??= new()
        {
            Folder = "landscapes/desert/",
            Sky = [(0f, "#3c3a73"), (0.47f, "#d9667a"), (0.78f, "#ffb36b"), (1f, "#ffe3a1")],
            Light = ("sun", new(3.3f, 0.9f)),
            Layers =
            [
                ("clouds", 2.7f, 0.015f),
                ("mesas-far", 0f, 0.04f),
                ("mesas-near", -0.55f, 0.12f),
                ("dunes", -1.05f, 0.3f),
                ("poles", -2.4f, 0.6f),
            ],
            Lowland = "#5a3050",
            Props =
            [
                "props#cactus",
                "props#cactus",
                "props#rock",
                "props#cactus",
                "props#rock",
                "props#rock",
                "props#sign",
                "wrecks#wreck",
                "wrecks#billboard",
                "wrecks#tree",
                "wrecks#skull",
                "wrecks#fence",
            ],
            Dust = ("#f0cfa0", "#d9a877"),
            HasGrass = true,
            HasCacti = true,
        };

    /// <summary>
    /// Like Sunset this has no Base, so its folder must hold every piece of art, including "mist"
    /// and "chill", which Backdrop loads because IsMisty is set. IsIcy is set on this look alone.
    /// Terrain reaches the game twice through DrivingScenes, in the gameplay config and on the
    /// Level, and both read it from here. The pine is listed five times among eleven props, so up
    /// to five can stand in one section.
    /// </summary>
    public static Landscape PolarNight =>
        field ??= new()
        {
            Folder = "landscapes/frost/",
            Sky = [(0f, "#141838"), (0.45f, "#263a78"), (0.8f, "#3f83a8"), (1f, "#8fe0d0")],
            Light = ("moon", new(-3.4f, 2.5f)),
            Layers =
            [
                ("aurora", 2.6f, 0.01f),
                ("peaks-far", 0f, 0.04f),
                ("peaks-near", -0.55f, 0.12f),
                ("forest", -1f, 0.3f),
                ("pylons", -2.4f, 0.6f),
            ],
            Lowland = "#2b4673",
            Props =
            [
                "props#pine",
                "props#pine",
                "props#pine",
                "props#boulder",
                "props#pine",
                "props#pine",
                "props#boulder",
                "props#lamp",
                "props#lamp",
                "props#snowman",
                "props#marker",
            ],
            Dust = ("#eaf7ff", "#9cc6e0"),
            DeepSoil = new(0.45f, 0.42f, 0.55f),
            Terrain = TerrainType.Pavement,
            IsMisty = true,
            IsIcy = true,
            Weather = Falling(Weather.Snow),
        };

    /// <summary>
    /// The Base folder of Scrapyard, Farmland, Warzone, Suburbs and Volcano. It must stay equal to
    /// Sunset's Folder, and the closing slash is needed because Part joins folder and name
    /// directly. Part looks in the look's own folder first, and the paint is applied to borrowed
    /// art only. For example, if the scrapyard folder has no "clouds", the desert's are loaded with
    /// "#ffb347" changed to "#e0703a"; a "clouds" in the scrapyard folder would be used as it is.
    /// </summary>
    private const string DesertArt = "landscapes/desert/";
    /// <summary>
    /// The Base folder of NeonCity, Swamp and Harbour, equal to PolarNight's Folder. In the looks
    /// built on either folder, Lowland repeats the colour that the paint gives to the source look's
    /// Lowland: Scrapyard turns Sunset's "#5a3050" into "#2e2630" and names "#2e2630" again below.
    /// The paint does not reach Lowland, Sky or Dust, so change both places together, or the fill
    /// will no longer match the repainted art above it.
    /// </summary>
    private const string FrostArt = "landscapes/frost/";

    // csharpier-ignore-start
    public static Landscape Scrapyard =>
        field ??= new()
        {
            Folder = "landscapes/scrapyard/",
            Base = (DesertArt, Paint(
                "#fff3c4 #ffe0b0", "#ffb347 #e0703a", "#ffe9a8 #ffc890", "#ffce78 #f0955a", "#ffb9a0 #9a7080",
                "#ffc98a #b0909a", "#eda183 #8a7488", "#cf7f80 #6f6078", "#c2747e #5c5070",
                "#e89478 #a86a4a", "#cf7a6c #8a5540", "#a85a68 #6a4540", "#934e64 #553838",
                "#c4766e #6a5a55", "#9a5560 #554848", "#7d4459 #453a40", "#6b3a55 #3a3038", "#5a3050 #2e2630",
                "#94533f #5a4a48", "#8a4a3b #4f4040", "#7a3f35 #463a3c", "#683431 #3a3034",
                "#ffd08a #d8c8b0", "#e8a662 #a89888", "#cf8a52 #8a7a70", "#b56a45 #6a5a58",
                "#d08d66 #8a7a70", "#a8664f #6a5a58", "#7a4540 #4a3a38", "#ffcf8a #e8b872", "#d9667a #8a5a7a")),
            Sky = [(0f, "#2a2440"), (0.45f, "#5b4a6e"), (0.8f, "#b8744a"), (1f, "#e8b872")],
            Light = ("sun", new(-2.6f, 1.1f)),
            Layers = [("clouds", 2.5f, 0.015f), ("heaps", 0f, 0.04f), ("junk", -0.5f, 0.12f), ("poles", -2.4f, 0.6f)],
            Lowland = "#2e2630",
            Props = ["props#rock", "props#rock", "props#sign", "wrecks#wreck", "wrecks#wreck", "wrecks#billboard", "wrecks#fence", "wrecks#skull", "scrap#tyres", "scrap#tyres", "scrap#fridge", "scrap#drum"],
            Dust = ("#b8a898", "#7a6a60"),
            DeepSoil = new(0.32f, 0.3f, 0.42f),
        };

    /// <summary>
    /// The swap "#2b4673 #17112e" is the one that Lowland repeats. The ends of the sky are also
    /// swap targets, "#120c2e" and "#ff5fa0", and so are both dust colours, so a new shade has to
    /// be changed in each place. Although the art comes from the frost folder, IsMisty and IsIcy
    /// are not inherited: Base supplies art and colours, nothing else. With both flags unset,
    /// Backdrop builds neither mist nor chill, and roadblocks stay stone.
    /// </summary>
    public static Landscape NeonCity =>
        field ??= new()
        {
            Folder = "landscapes/city/",
            Base = (FrostArt, Paint(
                "#bfe9ff #ffb0e0", "#f0faff #fff0fa", "#e6f6ff #ffe0f4", "#c9e2f2 #f0a0d0",
                "#9dffc9 #ff7ad0", "#8a7bff #7a5aff", "#52e0c0 #40d0ff",
                "#4f7fb0 #4a3a8a", "#d5f1f7 #8a70c0", "#93bddb #6a58a8", "#426c9e #3f3078", "#7fd0d0 #c060c0",
                "#355a8c #2f2466", "#b5dcec #6a4aa0", "#7ba5c9 #4a3a88", "#2c4a7a #261d55", "#4f93ad #a04aa0",
                "#ff8a7a #40f0ff", "#ff6a6a #ff40c0", "#2b4673 #17112e",
                "#5577a6 #3a3a52", "#4a5a8c #33334a", "#313a66 #24243a", "#3a4674 #2a2a40",
                "#eaf7ff #b0b0c8", "#9cc6e0 #7a7a98", "#7d86a3 #5c5c78", "#4a5273 #3a3a52",
                "#ffd98a #ffe066", "#5fb5c0 #ff5fa0", "#232c63 #120c2e")),
            Sky = [(0f, "#120c2e"), (0.45f, "#2e1a5e"), (0.8f, "#7a2a7a"), (1f, "#ff5fa0")],
            Light = ("moon", new(3f, 2.3f)),
            Layers = [("aurora", 2.6f, 0.01f), ("peaks-far", 0f, 0.04f), ("towers", -0.3f, 0.12f), ("pylons", -2.4f, 0.6f)],
            Lowland = "#17112e",
            Props = ["props#lamp", "props#lamp", "props#lamp", "props#boulder", "street#hydrant", "street#hydrant", "street#bin", "street#bin", "street#cone"],
            Dust = ("#b0b0c8", "#5c5c78"),
            DeepSoil = new(0.4f, 0.3f, 0.6f),
            Terrain = TerrainType.Pavement,
        };

    /// <summary>
    /// Lowland repeats the target of "#5a3050 #7a5a30". The second sky stop and the last one repeat
    /// the targets of "#d9667a" and "#ffcf8a". Backdrop moves the stops down to make room for the
    /// plain area, so 0.5 ends up at 0.345 + 0.655 * 0.5 = 0.67 of the mesh. HasGrass has to be set
    /// again here, since Sunset's flags do not carry over, and HasCacti stays off because no cactus
    /// is among the props.
    /// </summary>
    public static Landscape Farmland =>
        field ??= new()
        {
            Folder = "landscapes/farm/",
            Base = (DesertArt, Paint(
                "#fff3c4 #fffbe0", "#ffb347 #ffd070", "#ffe9a8 #fff0b0", "#ffce78 #ffe08a", "#ffb9a0 #fff6e8",
                "#ffc98a #b8d0f0", "#eda183 #8fb0e0", "#cf7f80 #7a9ad0", "#c2747e #6a88c0",
                "#e89478 #a8c860", "#cf7a6c #88b050", "#a85a68 #6a9040", "#934e64 #567a38",
                "#c4766e #f0c050", "#9a5560 #d8a040", "#7d4459 #c08a38", "#6b3a55 #a07030", "#5a3050 #7a5a30",
                "#94533f #a0683a", "#8a4a3b #8f5a32", "#7a3f35 #7f4e2c", "#683431 #6a4026",
                "#ffd08a #c8f090", "#e8a662 #7ac050", "#cf8a52 #5aa040", "#b56a45 #8a5a30",
                "#d08d66 #a0683a", "#a8664f #7f4e2c", "#ffcf8a #fff0c8", "#d9667a #7fb0e0")),
            Sky = [(0f, "#3a6ab8"), (0.5f, "#7fb0e0"), (0.82f, "#ffd8a0"), (1f, "#fff0c8")],
            Light = ("sun", new(2.4f, 1.6f)),
            Layers = [("clouds", 2.7f, 0.015f), ("downs", -0.2f, 0.04f), ("hills", -0.55f, 0.12f), ("poles", -2.4f, 0.6f)],
            Lowland = "#7a5a30",
            Props = ["props#rock", "props#sign", "wrecks#tree", "wrecks#tree", "wrecks#fence", "wrecks#fence", "farm#bale", "farm#bale", "farm#scarecrow", "farm#pumpkins"],
            Dust = ("#f0d8a0", "#c09a60"),
            HasGrass = true,
        };

    /// <summary>
    /// Three desert colours, "#8a4a3b", "#b56a45" and "#a8664f", are painted with the same
    /// "#5e5042", so borrowed art loses the contrast between them. Lowland repeats the target of
    /// "#5a3050 #26211f". Weather holds a function and not a template: DrivingScenes calls it while
    /// it builds the level, so each build gets its own ash effect although this Landscape is
    /// cached.
    /// </summary>
    public static Landscape Warzone =>
        field ??= new()
        {
            Folder = "landscapes/ruins/",
            Base = (DesertArt, Paint(
                "#fff3c4 #fff0e0", "#ffb347 #e06a3a", "#ffe9a8 #ffd0b0", "#ffce78 #f09a6a", "#ffb9a0 #6a6066",
                "#ffc98a #a8968a", "#eda183 #8a7a72", "#cf7f80 #6f625e", "#c2747e #5e5250",
                "#e89478 #7a6e66", "#cf7a6c #615852", "#a85a68 #4e4642", "#934e64 #403a38",
                "#c4766e #5a5048", "#9a5560 #4a4240", "#7d4459 #3c3634", "#6b3a55 #302b2a", "#5a3050 #26211f",
                "#94533f #6a5a4a", "#8a4a3b #5e5042", "#7a3f35 #54473a", "#683431 #463b32",
                "#ffd08a #c8b8a0", "#e8a662 #948470", "#cf8a52 #7a6a5a", "#b56a45 #5e5042",
                "#d08d66 #7a6a5a", "#a8664f #5e5042", "#7a4540 #4a3f38", "#ffcf8a #d89a68", "#d9667a #4f4548")),
            Sky = [(0f, "#2a262e"), (0.45f, "#4f4548"), (0.8f, "#9a6a4a"), (1f, "#d89a68")],
            Light = ("sun", new(-3f, 0.7f)),
            Layers = [("clouds", 2.4f, 0.02f), ("skyline", 0f, 0.04f), ("ruins", -0.45f, 0.12f), ("poles", -2.4f, 0.6f)],
            Lowland = "#26211f",
            Props = ["props#rock", "props#rock", "props#sign", "wrecks#wreck", "wrecks#fence", "wrecks#skull", "wrecks#tree", "war#sandbags", "war#sandbags", "war#hedgehog", "war#hedgehog"],
            Dust = ("#b0a090", "#6a5a4a"),
            DeepSoil = new(0.36f, 0.34f, 0.44f),
            Weather = Falling(Weather.Ash),
        };

    /// <summary>
    /// Both "#fff3c4" and "#ffb9a0" become white, so areas that differ in the desert art merge when
    /// borrowed. Lowland repeats the target of "#5a3050 #2f6a34". This is the look that combines
    /// HasGrass with the Pavement terrain; the two are independent settings. DeepSoil keeps the
    /// record's default, so the ground deepens to the same tint as in Sunset.
    /// </summary>
    public static Landscape Suburbs =>
        field ??= new()
        {
            Folder = "landscapes/suburbs/",
            Base = (DesertArt, Paint(
                "#fff3c4 #ffffff", "#ffb347 #fff2a0", "#ffe9a8 #fffbd0", "#ffce78 #fff6b0", "#ffb9a0 #ffffff",
                "#ffc98a #c8e0f8", "#eda183 #a8c8f0", "#cf7f80 #90b4e8", "#c2747e #7ea4e0",
                "#e89478 #8ad070", "#cf7a6c #6fbf58", "#a85a68 #5aa848", "#934e64 #4a9040",
                "#c4766e #5fb050", "#9a5560 #4a9a44", "#7d4459 #3f8a3c", "#6b3a55 #347a34", "#5a3050 #2f6a34",
                "#94533f #9a6a48", "#8a4a3b #8a5e40", "#7a3f35 #7a5238", "#683431 #684630",
                "#ffd08a #d0d4dc", "#e8a662 #8a90a0", "#cf8a52 #f4f4f4", "#b56a45 #5c6270",
                "#d08d66 #9a6a48", "#a8664f #7a5238", "#ffcf8a #e8f8ff", "#d9667a #6fb0f0")),
            Sky = [(0f, "#3a78d0"), (0.5f, "#6fb0f0"), (0.85f, "#b8e4ff"), (1f, "#e8f8ff")],
            Light = ("sun", new(-2.2f, 2.4f)),
            Layers = [("clouds", 2.7f, 0.015f), ("downs", -0.3f, 0.04f), ("houses", -0.5f, 0.12f), ("poles", -2.4f, 0.6f)],
            Lowland = "#2f6a34",
            Props = ["props#sign", "wrecks#tree", "wrecks#tree", "wrecks#fence", "wrecks#billboard", "yard#mailbox", "yard#mailbox", "yard#flamingo", "yard#flamingo", "yard#gnome"],
            Dust = ("#e0e0e0", "#a0a0a8"),
            HasGrass = true,
            Terrain = TerrainType.Pavement,
        };

    /// <summary>
    /// IsMisty makes Backdrop ask for "mist" and "chill"; if this folder lacks them, they come from
    /// the frost folder in the colours below. "#ff8a7a", "#ffd98a" and "#ffd24a" all become
    /// "#c8ff60". Lowland repeats the target of "#2b4673 #1a261f", and Dust repeats those of
    /// "#eaf7ff" and "#7d86a3". Mist and Weather are separate: the mist belongs to the background
    /// scene, the spores to the level's weather node.
    /// </summary>
    public static Landscape Swamp =>
        field ??= new()
        {
            Folder = "landscapes/swamp/",
            Base = (FrostArt, Paint(
                "#bfe9ff #d8f0a0", "#f0faff #f4ffe0", "#e6f6ff #eaffd0", "#c9e2f2 #b8d880",
                "#9dffc9 #a0ff80", "#8a7bff #4a8a60", "#52e0c0 #60c080",
                "#4f7fb0 #3a5a48", "#d5f1f7 #8aa880", "#93bddb #6a8a68", "#426c9e #324e40", "#7fd0d0 #a0c070",
                "#355a8c #2a4236", "#b5dcec #5a7a58", "#7ba5c9 #46644a", "#2c4a7a #22382e", "#4f93ad #6a9a50",
                "#28466f #24362c", "#ffd98a #c8ff60", "#1f365c #1c2a22", "#5f8fb8 #4e6e50", "#44699a #3a5440", "#243c63 #203028",
                "#ff8a7a #c8ff60", "#ff6a6a #a0e040", "#2b4673 #1a261f",
                "#5577a6 #4a5a3a", "#4a5a8c #404e34", "#313a66 #2e3826", "#3a4674 #36422c",
                "#eaf7ff #9ab870", "#9cc6e0 #6a8a50", "#7d86a3 #55704a", "#4a5273 #3a4a32", "#ffd24a #c8ff60",
                "#5fb5c0 #a8d060", "#232c63 #0e1a16")),
            Sky = [(0f, "#0e1a16"), (0.45f, "#1e3a2e"), (0.8f, "#3f6a40"), (1f, "#a8d060")],
            Light = ("moon", new(-2.8f, 2.2f)),
            Layers = [("aurora", 2.6f, 0.01f), ("peaks-far", -0.2f, 0.04f), ("snags", -0.5f, 0.12f), ("forest", -1f, 0.3f), ("pylons", -2.4f, 0.6f)],
            Lowland = "#1a261f",
            Props = ["props#boulder", "props#boulder", "props#lamp", "bog#stump", "bog#stump", "bog#drum", "bog#drum", "bog#reeds", "bog#reeds"],
            Dust = ("#9ab870", "#55704a"),
            DeepSoil = new(0.3f, 0.42f, 0.36f),
            IsMisty = true,
            Weather = Falling(Weather.Spores),
        };

    /// <summary>
    /// Misty but without Weather, so the background gets mist and chill while the level's weather
    /// node stays empty. Lowland repeats the target of "#2b4673 #1e2238". Layers must stay in order
    /// from far to near, because the index becomes the drawing order and the last entry carries the
    /// lowland: "pylons" at -2.4 starts the fill at about -2.4 * 1.45 = -3.48.
    /// </summary>
    public static Landscape Harbour =>
        field ??= new()
        {
            Folder = "landscapes/docks/",
            Base = (FrostArt, Paint(
                "#bfe9ff #ffd0a0", "#f0faff #fff4e0", "#e6f6ff #ffe8c8", "#c9e2f2 #f0b080",
                "#9dffc9 #ffb080", "#8a7bff #a06aa0", "#52e0c0 #f08a6a",
                "#4f7fb0 #5a6a9a", "#d5f1f7 #c8b8d0", "#93bddb #9a98b8", "#426c9e #4a5a88", "#7fd0d0 #e0a0a0",
                "#355a8c #34406a", "#b5dcec #8a8ab0", "#7ba5c9 #5a6490", "#2c4a7a #2a345a", "#4f93ad #c07a7a",
                "#ff8a7a #ffb060", "#ff6a6a #ff6a4a", "#2b4673 #1e2238",
                "#5577a6 #6a6f80", "#4a5a8c #5c6070", "#313a66 #44485a", "#3a4674 #4e5264",
                "#eaf7ff #c8ccd8", "#9cc6e0 #9aa0b0", "#7d86a3 #6a7080", "#4a5273 #4a4e60",
                "#5fb5c0 #ffb070", "#232c63 #1a1a3a")),
            Sky = [(0f, "#1a1a3a"), (0.45f, "#3a3a6a"), (0.8f, "#c0607a"), (1f, "#ffb070")],
            Light = ("moon", new(2.8f, 0.8f)),
            Layers = [("aurora", 2.6f, 0.01f), ("sea", -0.2f, 0.04f), ("cranes", -0.45f, 0.12f), ("containers", -1.05f, 0.3f), ("pylons", -2.4f, 0.6f)],
            Lowland = "#1e2238",
            Props = ["props#lamp", "props#lamp", "props#boulder", "quay#bollard", "quay#bollard", "quay#crates", "quay#crates", "quay#anchor"],
            Dust = ("#c8ccd8", "#6a7080"),
            DeepSoil = new(0.4f, 0.42f, 0.55f),
            Terrain = TerrainType.Pavement,
            IsMisty = true,
        };

    /// <summary>
    /// "mesas-near" keeps the name, height and parallax that it has in Sunset, so it can be
    /// borrowed and repainted if this folder has none of its own. Lowland repeats the target of
    /// "#5a3050 #120a0e". In a swap, one space must separate the two colours: a second space makes
    /// Split return three parts, and Paint throws a FormatException when the property is first
    /// read.
    /// </summary>
    public static Landscape Volcano =>
        field ??= new()
        {
            Folder = "landscapes/volcano/",
            Base = (DesertArt, Paint(
                "#fff3c4 #ffe0a0", "#ffb347 #ff5a2a", "#ffe9a8 #ffb070", "#ffce78 #ff7a3a", "#ffb9a0 #5a2a30",
                "#ffc98a #8a3a3a", "#eda183 #6a2a32", "#cf7f80 #52222c", "#c2747e #421c26",
                "#e89478 #ff8a3a", "#cf7a6c #3a1e26", "#a85a68 #2e1820", "#934e64 #24121a",
                "#c4766e #ff6a2a", "#9a5560 #2a161c", "#7d4459 #20101a", "#6b3a55 #180c12", "#5a3050 #120a0e",
                "#94533f #3a2a2e", "#8a4a3b #32242a", "#7a3f35 #2c2026", "#683431 #221820",
                "#ffd08a #ffb060", "#e8a662 #6a4a4a", "#cf8a52 #ff6a2a", "#b56a45 #4a3436",
                "#d08d66 #4a3436", "#a8664f #3a2a2e", "#7a4540 #2a1e22", "#ffcf8a #ff7a30", "#d9667a #3a1020")),
            Sky = [(0f, "#160810"), (0.45f, "#3a1020"), (0.8f, "#9a2a20"), (1f, "#ff7a30")],
            Light = ("sun", new(3.1f, 0.5f)),
            Layers = [("clouds", 2.5f, 0.02f), ("cones", 0f, 0.04f), ("mesas-near", -0.55f, 0.12f), ("poles", -2.4f, 0.6f)],
            Lowland = "#120a0e",
            Props = ["props#rock", "props#rock", "props#rock", "props#sign", "wrecks#skull", "wrecks#skull", "wrecks#wreck", "lava#vent", "lava#vent", "lava#obsidian"],
            Dust = ("#6a4a4a", "#3a2a2e"),
            DeepSoil = new(0.5f, 0.2f, 0.2f),
            Weather = Falling(Weather.Embers),
        };
    // csharpier-ignore-end

    /// <summary>Each entry is "#from #to".</summary>
    private static Palette Paint(params string[] swaps) =>
        new([
            .. swaps.Select(swap =>
                swap.Split(' ') is [var from, var to] ? (from, to) : throw new FormatException(swap)
            ),
        ]);

    /// <summary>Over the whole view, and also well ahead of the camera, so that a fast car drives into it.</summary>
    private static Func<Template> Falling(Weather weather) =>
        () => weather.Over(new(14f, 0f, 10f), halfWidth: 26f, halfHeight: 9f, "Foreground", order: 20);
}
