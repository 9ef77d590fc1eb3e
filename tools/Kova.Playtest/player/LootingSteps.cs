using System.Runtime.CompilerServices;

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
    /// Plays the room without the hub until one whose fight has begun holds what <paramref name="find"/> looks for, and
    /// gives that. A room that lacks it goes to <paramref name="passedOver"/>, which checks that chance alone left it
    /// out, and is left for the next. The harness's R loads that one as the run's next room, with the run, its
    /// statistics and the hero's perks as they were; it skips the room's start sequence (the ready relay, the enemies'
    /// held aim and the zoom) and keeps the room's number. For what the rules let chance leave out of a room, as a
    /// player who wants it plays on until it comes.
    /// </summary>
    public static T PlayRoomsUntil<T>(
        this Player player,
        Func<Room, T?> find,
        int rooms,
        Action<Room> passedOver,
        [CallerArgumentExpression(nameof(find))] string what = ""
    )
        where T : class
    {
        for (int played = 1; ; played++)
        {
            player.Until(() => SkillLooting.Instance.CurrentRoomInstance is { RoomStarted: true }, seconds: 20);
            var room = SkillLooting.Instance.CurrentRoomInstance!;
            if (find(room) is { } found)
                return found;
            if (played == rooms)
                throw new StepFailedException($"None of {rooms} rooms held: {what}");
            passedOver(room);
            player.Press(Key.R);
            player.Until(() => SkillLooting.Instance.CurrentRoomInstance != room, seconds: 5);
        }
    }

    /// <summary>
    /// Plays a room with both hacker perks until one holds the repair perk's wreck, and gives it. The wreck's area is
    /// drawn before its free places are counted, so now and then every ally that it could stand in for draws the floor
    /// that the first sentry fills, and the room holds none. Such a room holds that one sentry and nothing else of the
    /// hero's: an ally hidden without its wreck, or none at all, is a fault and not chance.
    /// </summary>
    public static BrokenMachine PlayRoomsUntilWreck(this Player player) =>
        player.PlayRoomsUntil(
            room => room.GetComponentInChildren<BrokenMachine>(),
            rooms: 6,
            passedOver: room =>
                player.Expect(
                    room.GetComponentsInChildren<AllyComponent>(true) is [{ GameObject.ActiveSelf: true }],
                    "a room without the wreck holds just the sentry that fights, as no other ally found a free place"
                )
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
