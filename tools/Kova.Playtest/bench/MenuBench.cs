/*
 * Opens the sampler's bag page with 500 items in it and measures it while a bot queues a small
 * turn of the wheel each time it acts, so the grid keeps moving.
 */
namespace Kova.Playtest;

/// <summary>A page with a bound grid of 500 tiles, scrolling all the while.</summary>
internal static class MenuBench
{
    [Bench("menu")]
    private static void Measure(Story story) =>
        story.Play(
            KitSampler.Scene,
            player =>
            {
                SamplerRoot.Current.View.FillBag(500);
                player.Click("Bag");
                player.Scroll("Tiles", -1);
                player.Measure(bot: new Scroller());
            }
        );

    private sealed class Scroller : IBot
    {
        public void Act(Player player) => Input.Queue(InputEvent.Wheel(new Vector2(0, -0.1f)));
    }
}
