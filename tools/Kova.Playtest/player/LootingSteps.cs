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
}
