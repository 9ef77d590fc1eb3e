namespace Kova.Playtest;

/// <summary>
/// A bundle of the discount lab for a video: the screens stay blocked while it plays, yet its card can be closed, as
/// a phone's video plays over the app, and then the bundle is paid.
/// </summary>
internal static class DiscountLabVideo
{
    private static MetaSaveData Meta => GameManager.Instance.MetaSaveData;

    [Journey("discount-lab-video")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(4));
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("DiscountLabButton");
            player.Click("Bundle1/lab_watch");
            player.Until(() => Services.Ads.Card is not null, seconds: 3);
            player.Expect(UIState.current.WatchingAd, "the lab blocks the screens while its video plays");
            player.Wait(AdCard.Seconds + 0.3f);
            player.Click("AdCard/Close");
            player.See("YouReceived/Continue");
            player.ExpectEqual(Meta.discountLabPurchasedBundles.Count, 1);
            player.Expect(!UIState.current.WatchingAd, "the screens take the pointer again");
        });
    }
}
