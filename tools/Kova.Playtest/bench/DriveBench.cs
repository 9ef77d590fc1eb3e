namespace Kova.Playtest;

/// <summary>An upgraded car boosts through the zombies and breakables of the first road.</summary>
internal static class DriveBench
{
    [Bench("drive")]
    private static void Measure(Story story)
    {
        story.StartUpgraded(car: 1);
        story.Play(player =>
        {
            player.StartDrive();
            player.Until(() => DrivingGameStats.instance.DistanceTravelled > 30f, seconds: 20, bot: new Driver());
            // The road's zombies and breakables wait in its pools, which the loading screen bakes in a window.
            LoadingBake.Run([]);
            player.Measure(frames: 600, bot: new Booster());
            player.Expect(DrivingLevelState.currentLevel!.InDriving && DrivingGameStats.instance.zombiesKilled > 10);
        });
    }

    /// <summary>Drives as usual, and boosts for two seconds in every five.</summary>
    private sealed class Booster : IBot
    {
        private readonly Driver _driver = new() { UsesBoost = false };

        public void Act(Player player)
        {
            _driver.Act(player);
            player.SetKey(Key.Space, Time.Now % 5f < 2f);
        }
    }
}
