namespace Kova.Playtest;

/// <summary>No layout has a corner in which an enemy cannot be reached, or a door that cannot.</summary>
internal static class EveryLayout
{
    [Journey("every-layout", Parts = 4, Seconds = 400)]
    private static void Tell(Story story)
    {
        foreach (var plan in story.Share(Layouts.Fights.Concat(Layouts.PitFights)))
            story.PlayRoom(
                room =>
                    room.In(Rooms.Fight(plan))
                        .Wave(("walker", 2), ("spitter", 1), ("charger", 1), ("leaper", 1), ("drone", 1)),
                player => ClearAndLeave(player, plan.Name)
            );
    }

    private static void ClearAndLeave(Player player, string layout)
    {
        bool left = false;
        Room.onPlayerEnterDoor.AddListener(_ => left = true);
        var fighter = new Fighter();
        player.Until(() => LootingEnemy.instances.Count > 0 && LootingTime.inGameplay, seconds: 20, bot: fighter);
        player.Screenshot(layout);
        // A hero who sinks in a pit has nowhere left to go: say so rather than wait for a door.
        player.Until(() => left || !PlayerComponents.instance.IsValid, seconds: 90, bot: fighter);
        player.Expect(left, $"the hero was lost in {layout} before he reached its door");
    }
}
