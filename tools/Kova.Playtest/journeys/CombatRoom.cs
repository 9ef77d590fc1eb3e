/*
 * Sets up single rooms with story.PlayRoom, whose first lambda builds the room, hero and wave and
 * whose second plays it. Each play first waits for Fighting, then polls live game state until a
 * hit, a kill, a clear or a death shows up within its time limit. A hero left without a bot shows
 * what the enemies do by themselves, while a Fighter is passed to the waits where he must win or
 * hold out. The static properties read the game's current objects at each poll, so nothing is
 * carried from one room to the next.
 */
namespace Kova.Playtest;

/// <summary>The hero against every kind of enemy, fighting back and standing still.</summary>
internal static class CombatRoom
{
    /// <summary>
    /// These names go straight into the waves, and their number is also the head count that the
    /// first fight expects, so a kind added here joins both. EachHurts appends two more of its own,
    /// which AllFive leaves out.
    /// </summary>
    private static readonly string[] Kinds = ["walker", "spitter", "charger", "leaper", "drone"];

    private static PlayerComponents Hero => PlayerComponents.instance;
    /// <summary>
    /// The pattern gives false, not an error, while there is no current room.
    /// </summary>
    private static bool Cleared => SkillLooting.Instance.CurrentRoomInstance is { Cleared: true };
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;

    [Journey("combat-room")]
    private static void Tell(Story story)
    {
        story.PlayRoom(
            room => AllFive(room.Hero()),
            player =>
            {
                // All five must be out before kills are counted: with three spawned so far, the
                // later test for fewer than five would pass with nobody dead.
                player.Until(() => Fighting && LootingEnemy.instances.Count == Kinds.Length, seconds: 20);
                var fighter = new Fighter { TakesDoors = false };
                player.Wait(2f, bot: fighter);
                player.Screenshot("fight");
                player.Until(() => LootingEnemy.instances.Count < Kinds.Length, seconds: 60, bot: fighter);
                player.Screenshot("first-kill");
                player.Until(() => Cleared, seconds: 60, bot: fighter);
                // Clearing and an empty enemy list are two separate conditions, so this second
                // wait keeps leftover enemies out of the last picture.
                player.Until(
                    () => LootingEnemy.instances.Count == 0,
                    seconds: 10,
                    bot: new Fighter { TakesDoors = false }
                );
                player.Screenshot("cleared");
            }
        );

        // A new hero with a weak gun, standing still: his gun alone does not win the fight.
        story.PlayRoom(
            room => AllFive(room.Hero(attack: 20)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                // Health is a fraction here, so 0.5 is half. No bot is passed, which leaves the
                // damage to run its course.
                player.Until(() => Hero.health.HealthPercentage < 0.5f, seconds: 40);
                player.Screenshot("hurt");
                player.Until(() => Hero.health.InDeath, seconds: 40);
                player.WaitFrames(20);
                player.Screenshot("dying");
                // Any of three endings will do, as the hero may be gone before the end screen
                // shows. IsValid is tested first, so the health of a hero no longer valid is not
                // read.
                player.Until(() => !Hero.IsValid || Hero.health.Killed || UIState.current.ShowingEndGame, seconds: 30);
                player.Screenshot("ended");
            }
        );
    }

    [Journey("enemy-attacks", Seconds = 40)]
    private static void EachHurts(Story story)
    {
        // Seven kinds get a room each, so a kind that never lands a hit fails on its own wait.
        // Attack 1 helps the lone enemy live long enough to strike twice.
        foreach (string kind in Kinds.Concat(["foreman", "stoker"]))
            story.PlayRoom(
                room => room.In(Rooms.Minibosses[0]).Hero(health: 1000, attack: 1).Wave((kind, 1)),
                player =>
                {
                    player.Until(() => Fighting, seconds: 20);
                    for (int hits = 0; hits < 2; hits++)
                    {
                        // Taken afresh for each hit: if the first brings 1000 down to 980, the
                        // second must go below 980 and cannot pass on the first one's damage.
                        float health = Hero.health.HealthValue;
                        player.Until(() => Hero.health.HealthValue < health, seconds: 30);
                        if (hits == 0)
                            player.Screenshot(kind);
                    }
                }
            );
    }

    [Journey("enemy-climbs")]
    private static void Climbs(Story story) =>
        story.PlayRoom(
            room =>
                room.In(Rooms.Fight(new RoomPlan("shelf", "======..............\n____________________")))
                    .Hero(attack: 1)
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                player.Press(Key.Space);
                player.Until(() => Hero.health.HealthPercentage < 1f, seconds: 40);
                // Checked as soon as the hero is hurt, so the walker must be up at that height
                // when it strikes. Index 0 is the wave's one walker, which attack 1 helps to keep
                // alive.
                player.Expect(LootingEnemy.instances[0].Transform.Position.Y > 2f);
                player.Screenshot();
            }
        );

    // A spitter that comes up against a block on its way hops it, as the walkers do: it used to stop in the block's lee
    // and lob its spit over it for the rest of the room, while the hero's straight shots only met the block.
    [Journey("spitter-over-block")]
    private static void SpitterHopsABlock(Story story) =>
        story.PlayRoom(
            room =>
                room.In(Rooms.Fight(new RoomPlan("low wall", "..................\n_____##___________")))
                    .Hero(health: 100000, attack: 1)
                    .Wave(("spitter", 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count == 1, seconds: 20);
                // Held from here on, so the wait below follows this one spitter without looking it
                // up in the list again.
                var spitter = LootingEnemy.instances[0].GetComponent<HealthComponent>()!;
                // The hero has no bot, so a loss of health means that one of his own shots has got
                // through. His huge health lets him stand there for the whole wait.
                player.Until(() => spitter.HealthPercentage < 1f, seconds: 60);
                player.Screenshot();
            }
        );

    [Journey("cannon-boss")]
    private static void Boss(Story story) =>
        story.PlayRoom(
            room => room.In(BossRooms.All[BossRooms.Cannon]).Hero(health: 1500, attack: 50).Wave(),
            player =>
            {
                var fighter = new Fighter { TakesDoors = false };
                player.Until(() => Fighting, seconds: 20);
                // The fighter is held back until the boss has hurt a hero who stands still.
                player.Until(() => Hero.health.HealthPercentage < 1f, seconds: 15);
                var patterns = BossComponent.instance!.GetComponent<CannonBossAI>()!._attackPatterns;
                // Each pattern is awaited in this order with its own 60 seconds. If crossfire runs
                // while mortars is awaited, it does not count and has to come round again.
                foreach (string pattern in (string[])["mortars", "crossfire", "barrage"])
                {
                    player.Until(
                        () => Array.Exists(patterns.attackPatterns, each => each.enabled && each.name == pattern),
                        seconds: 60,
                        bot: fighter
                    );
                    player.Screenshot(pattern);
                }
                player.Until(() => Cleared, seconds: 60, bot: fighter);
                // The clear can come while the boss's death is still being shown, so the journey
                // ends once that flag has dropped as well.
                player.Until(() => !LootingPauseState.showingBossIntroOrDeath, seconds: 10);
            }
        );

    /// <summary>
    /// One enemy of each kind in a single wave: ("walker", 1), ("spitter", 1) and so on, which
    /// makes the total equal Kinds.Length.
    /// </summary>
    private static RoomSetup AllFive(RoomSetup room) =>
        room.In(Rooms.Fights[1]).Wave([.. Kinds.Select(kind => (kind, 1))]);
}
