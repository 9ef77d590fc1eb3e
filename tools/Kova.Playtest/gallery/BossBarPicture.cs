namespace Kova.Playtest;

/// <summary>The first stage's boss half shot down, in a real run: the bar under his name, its pale trail and his skull.</summary>
internal static class BossBarPicture
{
    [Picture("boss-bar-mid-fight")]
    private static void Tell(Story story) =>
        BossBar.ToTheBoss(
            story,
            player =>
            {
                var boss = BossComponent.instance!.healthComponent;
                var fighter = new Fighter { TakesDoors = false };
                player.Until(() => boss.HealthPercentage < 0.5f, seconds: 120, bot: fighter);
                player.Wait(0.2f, bot: fighter);
                player.Screenshot();
                player.ExpectTidyLayout();
            }
        );
}
