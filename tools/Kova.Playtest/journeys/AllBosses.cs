/*
 * Plays one room for each boss and follows the fight from entrance to open door, with a Fighter
 * bot doing the shooting. Listeners on the boss's health monitor count the phases as they begin,
 * and the main loop waits for that count to rise. Taunts and Parts run before that loop, within
 * the same fight, and return early or are skipped when the boss has no such feature. The order
 * matters, as the intro and the death are told apart only by when they happen.
 */
namespace Kova.Playtest;

/// <summary>Every boss in the room of its stage: its entrance, each of its phases, its death, and the door behind it.</summary>
internal static class AllBosses
{
    private static SkillLooting Run => SkillLooting.Instance;
    private static PlayerComponents Hero => PlayerComponents.instance;
    /// <summary>
    /// Tests the hero first, so that it is simply false while there is no valid hero.
    /// </summary>
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;

    [Journey("all-bosses")]
    private static void Tell(Story story)
    {
        foreach (var (name, room) in BossRooms.All)
        {
            // Finds the stage by the hash of the boss's name; First throws if no stage has that
            // hash, so each boss listed needs one.
            var stage = StageRooms.All.First(stage => stage.BossHash == name.GetHashCodeEquivalent());
            story.PlayRoom(
                setup => setup.In(room).DressedAsStage(stage.Number).Hero(health: 3000, attack: 130).Wave(),
                player =>
                {
                    player.Until(() => LootingPauseState.showingBossIntroOrDeath, seconds: 20);
                    player.Wait(1.5f);
                    player.Screenshot($"{name}-intro");
                    // The intro flag must have dropped as well as the fight begun, since the same
                    // flag later announces the death.
                    player.Until(() => Fighting && !LootingPauseState.showingBossIntroOrDeath, seconds: 20);

                    var phases = BossComponent
                        .instance!.GetComponent<HealthMonitor>()!
                        ._healthPercentageChangePositions;
                    player.Expect(phases.Length >= 2);
                    // Counts phase actions from here on. The listeners are added before the bot
                    // fires its first shot, so that no phase it brings about is missed.
                    int reached = 0;
                    foreach (var phase in phases)
                        phase.onAction.AddListener(() => reached++);
                    // The fighter is kept from taking doors, so that it stays in the room while
                    // the checks go on.
                    var fighter = new Fighter { TakesDoors = false };
                    if (BossComponent.instance.GetComponentInChildren<PlayRandomAnimation>() is { } taunts)
                        Taunts(player, name, taunts, fighter);
                    Parts(player, name, fighter);
                    for (int phase = 1; phase <= phases.Length; phase++)
                    {
                        // A copy for the lambda, because a for loop's variable is shared by all
                        // its rounds. The comparison is "at least", since phases may already have
                        // begun during Taunts or Parts: with reached at 2, the waits for phases 1
                        // and 2 pass at once.
                        int now = phase;
                        player.Until(() => reached >= now, seconds: 90, bot: fighter);
                        player.Wait(0.6f, bot: fighter);
                        player.Screenshot($"{name}-phase-{phase}");
                    }

                    // After the last phase, the flag that marked the intro can only rise again for
                    // the death.
                    player.Until(() => LootingPauseState.showingBossIntroOrDeath, seconds: 90, bot: fighter);
                    player.Wait(1.5f);
                    player.Screenshot($"{name}-death");
                    // No bot plays from here on: the room must count as cleared and its door open
                    // without further help.
                    player.Until(() => Run.CurrentRoomInstance is { Cleared: true }, seconds: 30);
                    player.Until(() => Run.CurrentRoomInstance!.RoomDoor!.DoorOpened, seconds: 30);
                    player.Expect(Hero.IsValid && !Hero.health.InDeath);
                }
            );
        }
    }

    /// <summary>
    /// A boss of several parts is shot apart as it fights: the fighter, aiming as the hero aims, shoots one of its parts
    /// out while the boss itself still stands, and the boss is still one group with what is left.
    /// </summary>
    private static void Parts(Player player, string boss, Fighter fighter)
    {
        // A boss without a component group is a single target and has no parts to check.
        if (BossComponent.instance!.GetComponent<TargetableComponentGroup>() is not { } group)
            return;
        // The group may list the boss's own health among its components, so it is filtered out
        // below; otherwise the boss's death could pass for that of a part.
        var whole = BossComponent.instance.healthComponent;
        var parts = group
            .Components.Select(part => part.GetComponent<HealthComponent>()!)
            .Where(life => life != whole)
            .ToArray();
        player.Expect(parts.Length >= 2, $"the {boss} to be made of parts");
        player.Until(() => parts.Any(part => part.Killed), seconds: 90, bot: fighter);
        // Checked as soon as a part is killed, while the boss must still be standing.
        player.Expect(!whole.InDeath, $"a part of the {boss} shot out before the {boss} itself");
        player.Wait(0.7f, bot: fighter);
        player.Screenshot($"{boss}-part-shot-out");
    }

    /// <summary>Between its attacks the boss plays a clip drawn from the list that its brain names.</summary>
    private static void Taunts(Player player, string boss, PlayRandomAnimation taunts, Fighter fighter)
    {
        // Gives the name of the first enabled animation state, or null when none is enabled, which
        // is what the wait below relies on.
        string? Playing() => taunts._animation.States.FirstOrDefault(state => state.Enabled)?.Name;
        player.Until(() => Playing() is not null, seconds: 40, bot: fighter);
        var lists = taunts._animationLists;
        // The clip may come from any of the lists, and is matched by name.
        player.Expect(
            lists.Any(list => list.animationClips.Any(clip => clip!.Name == Playing())),
            $"the {boss} to play one of its taunts"
        );
        player.Wait(0.3f, bot: fighter);
        player.Screenshot($"{boss}-taunt");
    }
}
