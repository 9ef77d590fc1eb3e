/*
 * Builds each look the first time its property is read and keeps it, so later reads return the
 * same Landscape object and a change made to it would reach everyone who holds it. Both looks fill
 * in the same core of folder, sky, light, layers, lowland, props and dust. The weather is handed
 * over as a method rather than a finished template, so reading PolarNight does not yet build the
 * snow.
 */
namespace Kova.Content;

/// <summary>The looks that a driving level can have.</summary>
public static class Landscapes
{
    /// <summary>
    /// Sets no weather, mist, terrain or deep soil, which stay at Landscape's own defaults. A prop
    /// named several times is several entries: cactus and rock fill three each of the twelve, so an
    /// even pick would draw either a quarter of the time.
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
        };

    /// <summary>
    /// Sky stops run upward from 0 to 1, as in Sunset. Pine holds five of the eleven prop entries,
    /// and HasGrass is left at its default.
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
            Weather = Snowfall,
        };

    // It falls well ahead of the camera too, so that a fast car drives into it.
    private static Template Snowfall() =>
        Effect
            .Stream("Snow", 110f, Specks.Dot)
            .Within(26f, 9f)
            .Toward(-105f, 20f)
            .Speed(1.2f, 2.4f)
            .Life(2.5f, 3.5f)
            .Size(0.06f, 0.14f)
            .Fade(0f, 0.9f, 0.9f, 0f)
            .Sorted("Foreground", 20)
            .At(14f, 0f, 10f);
}
