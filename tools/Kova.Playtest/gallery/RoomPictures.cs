namespace Kova.Playtest;

/// <summary>Every room in play, and each stage's look.</summary>
internal static class RoomPictures
{
    [Picture("room-themes")]
    private static void Themes(Story story)
    {
        foreach (int stage in Enumerable.Range(1, 3))
            story.PlayRoom(
                room => room.In(Rooms.Fights[2 * stage]).DressedAsStage(stage).Wave(),
                player => Walk(player, $"stage-{stage}", 1)
            );
    }

    [Picture("room-special")]
    private static void Special(Story story)
    {
        Show(story, "merchant", () => Rooms.Merchant, frames: 4);
        Show(story, "arrival", () => Rooms.Tutorial[0], frames: 1);
        Show(story, "lesson", () => Rooms.Tutorial[1], frames: 1);
        Show(story, "break", () => Rooms.Break, frames: 3);
        Show(story, "miniboss", () => Rooms.Minibosses[0], frames: 2);
    }

    private static void Show(Story story, string name, Func<Template> template, int frames) =>
        story.PlayRoom(room => room.In(template()).Wave(), player => Walk(player, name, frames));

    private static void Walk(Player player, string name, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            player.Hold(Key.D);
            player.Wait(0.7f);
            player.Release(Key.D);
            player.Wait(1f);
            player.Screenshot($"{name}-{frame}");
        }
    }
}
