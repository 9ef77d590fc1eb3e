namespace Kova.Playtest;

/// <summary>
/// A grown profile's home page and gifts, in both languages and at three window sizes, are tidy: no button stands over
/// another, and no alert, padlock or key cap lies over another mark or over words that are not its own.
/// </summary>
internal static class TidyGrownLayout
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    [Journey("tidy-grown-layout", Seconds = 40)]
    private static void Tell(Story story)
    {
        story.StartFrom(CampaignSaves.Middle);
        story.Play(player =>
        {
            player.WaitForBoot();
            player.CloseOffers();
            Look(player);
            player.Click("Gifts");
            Look(player);
            player.Click("Gifts/Close");
            player.PickSpanish();
            Look(player);
            player.Click("Gifts");
            Look(player);
        });
    }

    /// <summary>Checks the layout at each of the three sizes, and comes back to the first.</summary>
    internal static void Look(Player player) => player.AtEachSize(Sizes, (_, _) => player.ExpectTidyLayout());
}
