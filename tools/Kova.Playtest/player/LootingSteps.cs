namespace Kova.Playtest;

/// <summary>The ways into a looting run.</summary>
internal static class LootingSteps
{
    /// <summary>Plays one room without the hub. The script begins once the hero stands in it.</summary>
    public static void PlayRoom(this Story story, Func<RoomSetup, RoomSetup> setUp, Action<Player> script) =>
        story.Play(
            () => setUp(new RoomSetup()).Start(),
            player =>
            {
                player.Until(() => LootingPauseState.roomReady);
                script(player);
            }
        );

    /// <summary>From the menu into the opening room of the selected stage.</summary>
    public static void StartRun(this Player player)
    {
        player.WaitForMenu();
        if (GameManager.Instance.UI.MainMenuScrollPosition != MainMenuScrollPosition.Home)
            player.Click("page_home");
        player.Click("Play");
        player.WaitFor(MenuState.GameLooting);
    }

    /// <summary>Gives up a run or a drive from its pause menu by the given button, and waits for the menu.</summary>
    public static void LeaveRun(this Player player, string button)
    {
        player.Press(Key.Escape);
        player.See(button);
        player.Click(button);
        player.Click("Confirm");
        player.WaitForMenu();
    }
}
