/*
 * Places roadside templates on three contact sheets, outside any drive, and photographs each
 * sheet. Zombies and breakables get two rows, whole above and ragdoll or broken below in the same
 * column, while scenery has a single row. Each method disposes its sheet on return, so the next
 * starts on a clear stage.
 */
namespace Kova.Playtest;

/// <summary>Everything that stands by the road, whole and then in pieces.</summary>
internal static class RoadsideSheets
{
    [Picture("roadside")]
    private static void Tell(Story story) =>
        story.Play(
            () => { },
            player =>
            {
                Zombies(player);
                Things(player);
                Scenery(player);
            }
        );

    private static void Zombies(Player player)
    {
        // The column also picks the ragdoll below, so this list must keep the order of
        // ragdollPrefabs and be no longer than it. A new zombie put in the middle would stand over
        // another's ragdoll.
        Template[] living =
        [
            DrivingZombies.WalkerStanding,
            DrivingZombies.ChargerWalking,
            DrivingZombies.BarrelStanding,
            DrivingZombies.Cactus,
            DrivingZombies.Clinger,
            DrivingZombies.Hanger.Find("Zombie"),
        ];
        using var sheet = new ContactSheet(living.Length, 2, new Vector2(1.5f, 2.1f));
        foreach (var (column, zombie) in living.Index())
        {
            // Only the Art child is placed, so the rest of the zombie's template stays off the
            // sheet.
            sheet.Place(zombie.Find("Art"), column, 0, new(0f, -0.8f));
            sheet.Place(
                Template.Of(DrivingZombies.Ragdolls.ragdollPrefabs[column].GameObject),
                column,
                1,
                new(0f, -0.3f)
            );
        }
        player.WaitFrames(2);
        player.Screenshot("zombies");
    }

    private static void Things(Player player)
    {
        using var sheet = new ContactSheet(Breakables.All.Count, 2, new Vector2(1.4f, 2.6f));
        foreach (var (column, thing) in Breakables.All.Index())
        {
            sheet.Place(thing, column, 0, new(0f, -0.8f));
            var broken = sheet.Place(thing, column, 1, new(0f, -1.1f));
            broken.GetComponent<BreakableLook>()!.ShowBroken();
            // Scaling the local positions spreads the pieces outwards from the thing's origin, so
            // that they can be told apart: one at (0.2, 0.4) moves to (0.3, 0.6). One at the
            // origin stays.
            foreach (var piece in broken.Transform.Children)
                piece.LocalPosition *= 1.5f;
        }
        player.Screenshot("breakables");
    }

    private static void Scenery(Player player)
    {
        // The hanger is placed whole here, where the zombie sheet takes only its Zombie child.
        Template[] things =
        [
            Foliage.TallGrass,
            Foliage.Bush,
            SlowMotion.Gate,
            DrivingZombies.Hanger,
            Water.Pond(2.4f, 0.8f),
        ];
        using var sheet = new ContactSheet(things.Length, 1, new Vector2(2.6f, 5f));
        foreach (var (column, thing) in things.Index())
            sheet.Place(thing, column, 0, new(0f, -1.8f));
        // Two frames pass before the picture, as on the zombie sheet, so that the placed things
        // have been updated at least once.
        player.WaitFrames(2);
        player.Screenshot("scenery");
    }
}
