/*
 * Drives the kit's sample screen through one unbroken play: buttons, a popup, the controls page,
 * scrolling pages and at last a change of language. The steps share the screen's state, so their
 * order matters: the click count carries over from the buttons to the popup, and the controls are
 * used only once a click has asked for their page. Input goes through the player, while most
 * results are read from the live view.
 */
namespace Kova.Playtest;

/// <summary>The kit's controls, used by pointer and keys on a bound screen.</summary>
internal static class UIKit
{
    private static SamplerView View => SamplerRoot.Current.View;

    [Journey("ui-kit")]
    private static void Tell(Story story) =>
        story.Play(
            KitSampler.Scene,
            player =>
            {
                UseButtons(player);
                player.Screenshot("buttons");
                AnswerPopups(player);
                player.Click("Controls");
                UseControls(player);
                player.Screenshot("controls");
                Browse(player);
                player.Screenshot("list");

                player.See("Language");
                player.Click("Español");
                player.Expect(player.Sees("Idioma") && player.Sees("Música") && !player.Sees("Language"));
                player.Screenshot("spanish");
            }
        );

    private static void UseButtons(Player player)
    {
        player.Click("Play");
        player.Press(Key.P);
        player.Click("Disabled");
        // Play and the P key count one click each, and Disabled must add none: 1 + 1 + 0 = 2.
        player.ExpectEqual(View.Clicks, 2);

        player.Hold(Key.Space);
        player.Until(() => View.Held, seconds: 1);
        player.Release(Key.Space);
        player.Until(() => !View.Held, seconds: 1);

        player.Click(nameof(SamplerView.OnHint));
        // The hint has to stay for 2 seconds, then be gone within 2 more.
        player.Throughout(() => View.Hint.Visible, seconds: 2);
        player.Until(() => !View.Hint.Visible, seconds: 2);
    }

    private static void AnswerPopups(Player player)
    {
        var popup = SamplerRoot.Current.Popup;
        player.Click("Ask");
        player.See("Not enough gold");
        player.Wait(0.5f);
        player.Screenshot("popup");
        player.Expect(!player.CanClick("Play"));
        // P counted a click earlier, so the total of 2 checked below also proves that the open
        // popup kept this key from the page.
        player.Press(Key.P);
        player.ClickAt(new Vector2(20, 20));
        player.Expect(popup.Visible);

        // The page's back button, which would count a click, must not get this Escape.
        player.Press(Key.Escape);
        player.Expect(!popup.Visible);
        player.ExpectEqual(View.Clicks, 2);

        player.Click("Ask");
        player.Click("Popup/Yes");
        player.ExpectEqual(View.Clicks, 3);
        player.Wait(0.2f);
        // With the popup answered, Escape reaches the back button and takes the count from 3 to 4.
        player.Press(Key.Escape);
        player.ExpectEqual(View.Clicks, 4);
    }

    private static void UseControls(Player player)
    {
        player.Click("No");
        player.Expect(View.Switched);
        player.Click("No");
        player.Expect(!View.Switched);

        player.Drag("Progress", 400, 0);
        player.ExpectEqual(View.Volume, 1f);

        player.Click(nameof(SamplerView.OnName));
        player.Type("Ñandú");
        player.Press(Key.Enter);
        player.ExpectEqual(View.Name, "Ñandú");
    }

    private static void Browse(Player player)
    {
        player.ScrollUntil("Pager/Scroll", "Flatten 160 zombies");
        player.Expect(!player.Sees("Ranking"));
        player.Drag("Pager/Scroll", -300, 0);
        player.See("Rank 1");
        player.ScrollUntil("List", "Rank 120", notches: -4);
        player.Expect(!player.Sees("Rank 100"));

        player.Press(Key.Left);
        // Both pages must keep their scroll position while the other one is shown, so the rows
        // scrolled to earlier are expected again without more scrolling.
        player.Until(() => View.Pager.CurrentPage == 0 && player.Sees("Flatten 160 zombies"), seconds: 2);
        player.Click(nameof(SamplerView.OnNextPage));
        player.Until(() => View.Pager.CurrentPage == 1 && player.Sees("Rank 120"), seconds: 2);
    }
}
