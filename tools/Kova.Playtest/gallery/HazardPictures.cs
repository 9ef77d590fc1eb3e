/*
 * Shows rooms with hazards, without or with enemies, by steering the hero with held keys and no
 * bot. One method moves through four layouts, one lets walkers come through crates, and one stops
 * the hero beside a pit. Each key that is held is released again before the pictures that should
 * show the hero at rest. Pictures are named after the layout or numbered.
 */
namespace Kova.Playtest;

/// <summary>The rooms with hazards in them, seen from end to end.</summary>
internal static class HazardPictures
{
    /// <summary>
    /// This method's name hides the Rooms class within this type, which is why the calls here spell
    /// out Kova.Content.Rooms in full.
    /// </summary>
    [Picture("room-hazards")]
    private static void Rooms(Story story)
    {
        foreach (var plan in new[] { Layouts.Sandpit, Layouts.Works, Layouts.Railyard, Layouts.Stockyard })
            story.PlayRoom(
                room => room.In(Kova.Content.Rooms.Fight(plan)).DressedAsStage(3).Wave(),
                player =>
                {
                    player.Wait(0.5f);
                    player.Screenshot($"{plan.Name}-start");
                    // Running and jumping together for 2.5 seconds carries the hero on into the
                    // room. Wave gets no entries, so no enemies are asked for that could interrupt
                    // the run.
                    player.Hold(Key.D, Key.Space);
                    player.Wait(2.5f);
                    player.Release(Key.D, Key.Space);
                    player.Wait(0.5f);
                    player.Screenshot($"{plan.Name}-middle");
                }
            );
    }

    /// <summary>Walkers come at the hero through the stockyard's crates, shove at them, and smash them.</summary>
    [Picture("room-crates")]
    private static void Crates(Story story) =>
        story.PlayRoom(
            room =>
                room.In(Kova.Content.Rooms.Fight(Layouts.Stockyard))
                    .DressedAsStage(3)
                    .Hero(health: 5000, attack: 1)
                    .Wave(("walker", 3)),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid, seconds: 20);
                player.Hold(Key.A);
                player.Wait(1f);
                player.Release(Key.A);
                // Twelve pictures 0.6 seconds apart follow the crates for about 7.2 seconds. With
                // 5000 health and an attack of 1, the hero lasts while the walkers are hardly
                // harmed.
                for (int frame = 1; frame <= 12; frame++)
                {
                    player.Wait(0.6f);
                    player.Screenshot($"crates-{frame:00}");
                }
            }
        );

    /// <summary>Each room with pits in a world of the stages that deal it, looked at from beside its first pit.</summary>
    [Picture("room-pits")]
    private static void Pits(Story story)
    {
        // Pairs each layout with the stage whose look it should wear. A layout added here must
        // have at least one pit, since First throws on an empty list.
        foreach (var (plan, stage) in new[] { (Layouts.Sluice, 24), (Layouts.Cistern, 33), (Layouts.Culvert, 41) })
            story.PlayRoom(
                room => room.In(Kova.Content.Rooms.Fight(plan)).DressedAsStage(stage).Wave(),
                player =>
                {
                    // The stopping point is one unit before the left side of the first pit. If the
                    // pit starts at 12, the key is let go once the hero has passed 11.
                    float edge = plan.Pits.First().XMin - 1f;
                    player.Wait(0.5f);
                    player.Hold(Key.D);
                    player.Until(() => PlayerComponents.instance.rigidbody.Position.X > edge, seconds: 5);
                    player.Release(Key.D);
                    // A second at rest after the key is released lets the hero and the view settle
                    // before the picture.
                    player.Wait(1f);
                    player.Screenshot(plan.Name);
                }
            );
    }
}
