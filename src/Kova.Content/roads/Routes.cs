/*
 * Builds the three routes on the first read of the list and keeps that one array, so whatever a
 * caller changes in it stays changed for later readers.
 */
namespace Kova.Content;

/// <summary>The road of each driving level, in the garage's order.</summary>
public static class Routes
{
    public static Route[] All =>
        field ??= [
            new(0, Seed: 7, Landscapes.Sunset, "hbd jxh crb ujx db") { Roughness = (0.5f, 0.68f) },
            new(1, Seed: 11, Landscapes.Sunset, "hbjd rxwu pcjb hurd xpub jx") { Roughness = (0.55f, 1f) },
            new(2, Seed: 23, Landscapes.PolarNight, "djbh urxp wcuj bdrp uxcw ujbr")
            {
                Roughness = (0.7f, 1.15f),
                Pace = 15f,
            },
        ];
}
