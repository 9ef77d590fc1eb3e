/*
 * Plays the cross promotion in two languages through the same script. It builds the promotion
 * itself, waits until a video is available, shows it, and photographs it once while counting and
 * once when done.
 */
namespace Kova.Playtest;

/// <summary>The studio's other game, as small devices show it in place of a video: counting down, then closable.</summary>
internal static class PromotionPictures
{
    [Picture("promotion")]
    private static void English(Story story) => Tell(story, "en");

    [Picture("promotion-es")]
    private static void Spanish(Story story) => Tell(story, "es");

    private static void Tell(Story story, string language)
    {
        story.StartFrom();
        story.Play(player =>
        {
            player.Wait(1f);
            Hub.LocalizationManager.SelectLocale(language);
            var promotion = new QuorvaneCrossPromotion();
            promotion.Init(new AdNetworkConfig("", null, false, Hub.GameSettings.QuorvaneCrossPromotionConfig));
            player.Until(() => promotion.RewardVideoAvailable, seconds: 5);
            // The callback passed below sets this captured variable, so the last check can tell
            // that the reward was paid.
            var paid = false;
            promotion.ShowRewardedVideo(() => paid = true, null, null, "Revive");
            player.Wait(6f);
            player.Screenshot("promotion-counting");
            player.ExpectTidyLayout();
            // With the 6 seconds before, 22 seconds have passed since the promotion was shown, and
            // by then Close must be there to click.
            player.Wait(16f);
            player.Screenshot("promotion-done");
            player.ExpectTidyLayout();
            player.Click("Close");
            // Both must hold after Close: the reward callback has run and the panel is hidden.
            player.Expect(paid && !Hub.UI.CrossPromotionPanel.Visible);
        });
    }
}
