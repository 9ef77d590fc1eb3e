/*
 * Plays the worm's boss room three times, once for each movement state in which the worm is to
 * die. Each play waits out the intro, fights until the worm is in the wanted state, kills it
 * outright, then waits in turn for the room to clear, the door to open and the hero to go through.
 */
using static com.quorvane.KOVA.WormBossAI;

namespace Kova.Playtest;

/// <summary>
/// The worm felled wherever it is, under the floor, in the air over the room or risen at its side: the room clears as
/// the camera's visit to its death ends, its door opens, and the hero leaves through it.
/// </summary>
internal static class WormFalls
{
    private static SkillLooting Run => SkillLooting.Instance;
    private static PlayerComponents Hero => PlayerComponents.instance;

    [Journey("worm-falls")]
    private static void Tell(Story story)
    {
        foreach (
            var moment in (WormBossMovementState[])
                [WormBossMovementState.Idle, WormBossMovementState.MoveForward, WormBossMovementState.Pause]
        )
            story.PlayBossRoomUnharmed(
                BossRooms.Worm,
                player =>
                {
                    player.Until(() => LootingPauseState.showingBossIntroOrDeath, seconds: 20);
                    // The same flag covers intro and death, so the intro must be seen to start and
                    // then to end before the fight counts as begun.
                    player.Until(
                        () => LootingTime.inGameplay && !LootingPauseState.showingBossIntroOrDeath,
                        seconds: 20
                    );
                    var worm = BossComponent.instance!.GetComponent<WormBossAI>()!;
                    // This bot fights without taking doors, which keeps the hero in the room until
                    // the wanted state comes up.
                    var stays = new Fighter { TakesDoors = false };
                    player.Until(
                        () =>
                            worm._wormBossMovement.WormBossMovementState == moment
                            && worm._wormBossMovement.CurrentWormPath is not null,
                        seconds: 40,
                        bot: stays
                    );
                    // Counting starts before the kill, so that no door entered after it is missed.
                    int left = 0;
                    Room.onPlayerEnterDoor.AddListener(_ => left++);
                    Run.DamageSystem.SelfDestruct(BossComponent.instance.healthComponent, Hero.gameObject);
                    // The limit is the room's own outro time plus 2 seconds, read once when the
                    // wait begins.
                    player.Until(
                        () => Run.CurrentRoomInstance is { Cleared: true },
                        seconds: Run.CurrentRoomInstance!.BossOutroTime + 2f,
                        what: $"the room cleared after the worm's death, {moment}"
                    );
                    player.Until(() => Run.CurrentRoomInstance!.RoomDoor!.DoorOpened, seconds: 30);
                    // Only now does a bot that may take doors play, so leaving is tested after the
                    // door has opened.
                    player.Until(() => left > 0, seconds: 20, bot: new Fighter());
                }
            );
    }
}
