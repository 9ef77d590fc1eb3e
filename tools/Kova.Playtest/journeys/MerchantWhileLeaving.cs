namespace Kova.Playtest;

/// <summary>
/// A run given up plays on under the loading screen: a hero who walks on into the merchant's van meanwhile opens its
/// cards, which must not stay over the menu, where there is no run to take them.
/// </summary>
internal static class MerchantWhileLeaving
{
    /// <summary>How near the van the hero is when the player gives up: a step short of opening it.</summary>
    private const float Gap = 5f;

    private static MainUIBinding UI => GameManager.Instance.UI;
    private static MerchantRewardSelection Cards => UI.GameLooting.MerchantRewardSelection;

    private static float ToTheVan =>
        Merchant.instance!.Transform.Position.X - PlayerComponents.instance.transform.Position.X;

    [Journey("merchant-opened-while-leaving-a-run")]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            var tutorial = save.Stage(1).State.TutorialData;
            tutorial.missionComplete = tutorial.merchantComplete = true;
        });
        story.Play(player =>
        {
            player.StartRun();
            player.Hold(Key.D);
            player.Until(() => ToTheVan < Gap, seconds: 10);
            player.Release(Key.D);
            player.Press(Key.Escape);
            player.Click("pause_quit");
            player.Click("Confirm");
            player.Hold(Key.D);
            bool opened = false;
            player.Until(
                () =>
                {
                    opened |= Cards.Visible;
                    return UI.MenuState == MenuState.MainMenu;
                },
                seconds: 20
            );
            player.Release(Key.D);
            player.Expect(opened, "the van opened while the menu was loading");
            player.Wait(1f);
            player.Expect(!Cards.Visible && player.CanClick("Play"), "the menu free of the merchant's cards");
        });
    }
}
