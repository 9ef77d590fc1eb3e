/*
 * Fills one scene with 200 rigged zombies in a grid before a single camera, lets them play for
 * three seconds, and then measures 300 frames.
 */
namespace Kova.Playtest;

/// <summary>Two hundred animated zombies, every tenth of them smoking.</summary>
internal static class FiguresBench
{
    [Bench("figures")]
    private static void Tell(Story story) =>
        story.Play(
            new SceneDefinition(
                "Figures",
                () => [Template.Named("Camera").MainCamera(9f), .. Enumerable.Range(0, 200).Select(Zombie)]
            ),
            player =>
            {
                player.Wait(3f);
                player.Measure(300);
            }
        );

    private static Template Zombie(int index)
    {
        // Twenty to a row: index 45 is column 5 of row 2, at (-6.5, -5.1).
        var zombie = Template.Named("Zombie").At(index % 20 * 1.5f - 14f, index / 20 * 1.7f - 8.5f);
        zombie.Rigged(ZombieRigs.Shambler).Animated(ZombieRigs.Graph);
        return index % 10 == 0 ? zombie.Child(Effects.Smoke().OnBone(Humanoid.Head)) : zombie;
    }
}
