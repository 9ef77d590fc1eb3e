/*
 * Places small groups of pooled pieces through SectionPlan.Put, which reads the ground height
 * under each piece at the moment of the call. A stretch therefore has to shape its ground before
 * it calls in here. Random choices come from the section's own dice, so adding or dropping a draw
 * shifts whatever is drawn after it in the same section.
 */
namespace Kova.Content;

/// <summary>Small arrangements of breakables and plants. The breakables need level ground.</summary>
public static class SetPieces
{
    private const float CrateSize = 0.7f;

    public static void Pyramid(SectionPlan section, float middle, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            int crates = rows - row;
            // Centres the row on middle: three crates stand at -0.74, 0 and 0.74 m from it.
            for (int crate = 0; crate < crates; crate++)
                section.Put(
                    () => Breakables.Crate,
                    middle + (crate - (crates - 1) / 2f) * (CrateSize + 0.04f),
                    row * (CrateSize + 0.01f)
                );
        }
    }

    public static void Row(SectionPlan section, float from, params Func<Template>[] pieces)
    {
        foreach (var (index, piece) in pieces.Index())
            section.Put(piece, from + index * 1.15f);
    }

    /// <summary>Flimsy on a gentle road, sturdy on a rough one.</summary>
    public static void Roadblock(SectionPlan section, float x)
    {
        Func<Template> sturdy = section.Route.Land.IsIcy ? () => Breakables.Ice : () => Breakables.Stone;
        // From a roughness of 0.7 up, the core is drawn evenly from the land's sturdy block and
        // the wall.
        Func<Template> core =
            section.Roughness < 0.7f ? () => Breakables.Glass : section.OneOf(sturdy, () => Breakables.Wall);
        Row(section, x, () => Breakables.Plank, core, () => Breakables.Barrel);
    }

    /// <summary>One of the zombies that are placed by hand, not drawn from the spawn table.</summary>
    public static void Lurker(SectionPlan section, float x)
    {
        Func<Template>[] anywhere = [() => DrivingZombies.Clinger, () => DrivingZombies.Hanger];
        var kind = section.Route.Land.HasCacti
            ? section.OneOf([.. anywhere, () => DrivingZombies.Cactus])
            : section.OneOf(anywhere);
        section.Put(kind, x, SectionTemplate.ZombieOriginHeight);
        // Takes effect although it comes late, because Dress reads the clearings only after the
        // stretch is laid out.
        section.Clear(x - 2f, x + 2f);
    }

    public static void Thicket(SectionPlan section, float from)
    {
        // Leaves before the first draw, so bare land uses up no dice.
        if (!section.Route.Land.HasGrass)
            return;
        section.Put(() => Foliage.GrassPatch, from + Foliage.PatchLength / 2f);
        for (float x = from; x < from + Foliage.PatchLength; x += section.Between(0.7f, 1.2f))
            section.Put(
                section.OneOf<Func<Template>>(() => Foliage.TallGrass, () => Foliage.TallGrass, () => Foliage.Bush),
                x
            );
    }
}
