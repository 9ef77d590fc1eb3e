/*
 * Gets the game back to its home page by repeated random moves, drawn from the caller's random
 * stream. Find mends the services once, then loops: it stops at home, fails the player's
 * expectation once the time is up, and otherwise has TryAWayOut make one move before a short wait.
 */
using System.Text.RegularExpressions;

namespace Kova.Playtest;

/// <summary>Gets from wherever the game is to the home page, as a lost player would: by anything that looks like a way out.</summary>
internal static partial class WayHome
{
    /// <summary>Game seconds. A new player has to get through the first drive and the first run.</summary>
    private const float Patience = 900f;

    private static MainUIBinding UI => GameManager.Instance.UI;

    public static void Find(Player player, RandomStream random)
    {
        Monkey.MendServices();
        // Returning does not prove that home was reached, as a requested quit ends the loop too.
        for (float end = Time.RealNow + Patience; !Host.QuitRequested && !IsHome(player); player.Wait(0.4f))
        {
            player.Expect(
                Time.RealNow < end,
                $"a way home from {UI.MenuState}, among {string.Join(", ", Monkey.Controls().Select(control => control.Name))}; "
                    + $"the middle of the window takes the pointer for {EventSystem.Raycast(Screen.Size / 2)?.Transform.Path ?? "nothing"}"
            );
            TryAWayOut(player, random);
        }
    }

    private static bool IsHome(Player player) =>
        UI is { MenuState: MenuState.MainMenu, MainMenuScrollPosition: MainMenuScrollPosition.Home }
        && player.CanClick("Play");

    private static void TryAWayOut(Player player, RandomStream random)
    {
        var controls = Monkey.Controls();
        var exits = controls.FindAll(control => Exit().IsMatch(control.Name));
        // The chances chain: with an exit in sight during a drive, 70% of turns click it, 15%
        // drive on, 7.5% click any control and 7.5% press a key.
        if (exits.Count > 0 && random.Chance(0.7f))
            player.ClickAt(random.Pick(exits).Spot);
        else if (UI.MenuState == MenuState.GameDriving && random.Chance(0.5f))
            player.Wait(10f, new Driver());
        else if (UI.MenuState == MenuState.GameLooting && random.Chance(0.5f))
            player.Wait(10f, new Fighter());
        else if (controls.Count > 0 && random.Chance(0.5f))
            player.ClickAt(random.Pick(controls).Spot);
        else
            player.Press(random.Pick([Key.Escape, Key.Space]));
    }

    /// <summary>
    /// Only "ok" must be the whole name; the others match anywhere in it, so "Background" counts
    /// through "back".
    /// </summary>
    [GeneratedRegex("close|back|exit|home|quit|leave|continue|confirm|accept|skip|yes|^ok$", RegexOptions.IgnoreCase)]
    private static partial Regex Exit();
}
