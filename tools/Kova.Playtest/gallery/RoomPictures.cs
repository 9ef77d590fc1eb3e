/*
 * Stages rooms and photographs them in play. PlayRoom takes one lambda that sets a room up and one
 * that drives the player; only the merchant's pictures start a run from a save instead. Show and
 * Walk are the shared path: Show sets up a room with a wave, and Walk moves the hero through it
 * and takes the pictures.
 */
namespace Kova.Playtest;

/// <summary>Every room in play, and each stage's look.</summary>
internal static class RoomPictures
{
    [Picture("room-themes")]
    private static void Themes(Story story)
    {
        // Stages count from 1, and the product is taken before the remainder: with ten fight
        // rooms, stage 3 would get index 12 % 10 = 2. The remainder keeps the index inside the
        // list for any number of stages.
        foreach (int stage in Enumerable.Range(1, StageRooms.All.Count))
            story.PlayRoom(
                room =>
                    room.In(Rooms.Fights[4 * stage % Rooms.Fights.Count])
                        .DressedAsStage(stage)
                        .WavesOf(stage, 18)
                        .Hero(health: 2000),
                player =>
                {
                    player.Until(
                        () => SkillLooting.Instance.CurrentRoomInstance!.CurrentWaveIndex > 0,
                        seconds: 30,
                        new Fighter()
                    );
                    player.Wait(0.7f, new Fighter());
                    player.Screenshot($"stage-{stage}");
                }
            );
    }

    [Picture("room-special")]
    private static void Special(Story story)
    {
        Show(story, "arrival", () => Rooms.Tutorial[0], frames: 1);
        Show(story, "lesson", () => Rooms.Tutorial[1], frames: 1);
        Show(story, "break", () => Rooms.Break, frames: 3);
        Show(story, "miniboss", () => Rooms.Minibosses[0], frames: 2);
        Show(story, "boss", () => BossRooms.All[BossRooms.Cannon], frames: 4);
    }

    [Picture("room-merchant")]
    private static void Forecourt(Story story)
    {
        story.StartFrom(save => save.Stage(3).State.TutorialData.merchantComplete = false);
        story.Play(player =>
        {
            player.StartRun();
            player.Until(() => LootingPauseState.roomReady, seconds: 20);
            player.Wait(1.5f);
            player.Screenshot("start");
            Walk(player, "van", frames: 2);
            // While there is no room instance, the comparison with null is false and the wait goes
            // on.
            player.Until(
                () => SkillLooting.Instance.CurrentRoomInstance?.RoomType == RoomType.Standard,
                seconds: 60,
                new Fighter()
            );
            player.Wait(1.5f);
            player.Screenshot("first-room");
        });
    }

    /// <summary>Each room whose left end has a block or a pit, where the hero comes in: on the floor past it.</summary>
    [Picture("room-starts")]
    private static void Starts(Story story)
    {
        var plans = Layouts.Fights.Concat(Layouts.PitFights).ToArray();
        var rooms = Rooms.Fights.Concat(Rooms.PitFights).ToArray();
        // Zip pairs by position, so both arrays must keep the same order, pit fights last. With
        // Left at -10, a HeroX of -7.5 is pictured and one of -8 is not.
        foreach (var (plan, room) in plans.Zip(rooms).Where(room => room.First.HeroX > room.First.Left + 2f))
            story.PlayRoom(
                setup => setup.In(room).Wave(),
                player =>
                {
                    player.Until(() => LootingPauseState.roomReady, seconds: 20);
                    player.Wait(0.5f);
                    player.Screenshot(plan.Name);
                }
            );
    }

    private static void Show(Story story, string name, Func<Template> template, int frames) =>
        story.PlayRoom(room => room.In(template()).Wave(), player => Walk(player, name, frames));

    /// <summary>
    /// Pictures are numbered from 0, so three frames of "break" give break-0 to break-2, each after
    /// another step to the right and a pause.
    /// </summary>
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
