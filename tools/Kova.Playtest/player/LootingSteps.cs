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

    /// <summary>
    /// Plays a boss's room dressed as the first stage that it ends, with a hero whom nothing there fells and whose shots
    /// barely scratch the boss, so that the script alone decides how the fight goes.
    /// </summary>
    public static void PlayBossRoomUnharmed(this Story story, string boss, Action<Player> script)
    {
        var stage = StageRooms.All.First(stage => stage.BossHash == boss.GetHashCodeEquivalent());
        story.PlayRoom(
            setup => setup.In(BossRooms.All[boss]).DressedAsStage(stage.Number).Hero(health: 100000, attack: 1).Wave(),
            script
        );
    }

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
