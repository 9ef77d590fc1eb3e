namespace Kova.Playtest;

/// <summary>No layout has a corner in which an enemy cannot be reached, or a door that cannot.</summary>
internal static class EveryLayout
{
    [Journey("every-layout")]
    private static void Tell(Story story)
    {
        foreach (var plan in Layouts.Fights)
            story.PlayRoom(
                room =>
                    room.In(Rooms.Fight(plan))
                        .Wave(("walker", 2), ("spitter", 1), ("charger", 1), ("leaper", 1), ("drone", 1)),
                ClearAndLeave
            );
    }

    private static void ClearAndLeave(Player player)
    {
        bool left = false;
        Room.onPlayerEnterDoor.AddListener(_ => left = true);
        player.Until(() => left, seconds: 90, bot: new Fighter());
    }
}
