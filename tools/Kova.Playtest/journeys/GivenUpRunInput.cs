namespace Kova.Playtest;

/// <summary>
/// A run given up plays on under the loading screen, but without the player: a hero a step short of the merchant's van,
/// told to walk on before the pause and after the confirmation, stands where he was, the van stays shut, and its cards
/// never come up over the menu, where there is no run to take them.
/// </summary>
internal static class GivenUpRunInput
{
    /// <summary>How near the van the hero is when the player gives up: a step short of opening it.</summary>
    private const float Gap = 5f;

    private static MainUIBinding UI => GameManager.Instance.UI;
    private static MerchantRewardSelection Cards => UI.GameLooting.MerchantRewardSelection;

    private static float HeroX => PlayerComponents.instance.transform.Position.X;

    [Journey("given-up-run-takes-no-input")]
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
            player.Until(() => Merchant.instance!.Transform.Position.X - HeroX < Gap, seconds: 10);
            player.Press(Key.Escape);
            player.Click("pause_quit");
            player.Click("Confirm");
            float from = HeroX;
            float furthest = from;
            bool opened = false;
            player.Until(
                () =>
                {
                    opened |= Cards.Visible;
                    if (PlayerComponents.instance.IsValid)
                        furthest = MathF.Max(furthest, HeroX);
                    return UI.MenuState == MenuState.MainMenu;
                },
                seconds: 20
            );
            player.Release(Key.D);
            player.Expect(furthest - from < 0.5f, $"the hero to stand, not walk on {furthest - from:0.00}");
            player.Expect(!opened, "the van shut while the menu was loading");
            player.Wait(1f);
            player.Expect(!Cards.Visible && player.CanClick("Play"), "the menu free of the merchant's cards");
        });
    }
}
