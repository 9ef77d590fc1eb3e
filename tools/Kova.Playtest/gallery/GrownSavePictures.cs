namespace Kova.Playtest;

/// <summary>
/// The home page on the saves that the monkey starts from, as a player who has played for days sees it: every
/// button of the left column, the piggy bank's timer and the logo, with what such a profile holds.
/// </summary>
internal static class GrownSavePictures
{
    [Picture("home-middle-save")]
    private static void Middle(Story story) => Tell(story, CampaignSaves.Middle);

    [Picture("home-late-save")]
    private static void Late(Story story) => Tell(story, CampaignSaves.Late);

    private static void Tell(Story story, string save)
    {
        story.StartFrom(save);
        story.Play(player =>
        {
            player.WaitForBoot();
            player.WaitForMenu();
            player.Wait(2f);
            player.Screenshot();
            player.ExpectTidyLayout();
        });
    }
}
