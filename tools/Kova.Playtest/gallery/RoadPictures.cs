/*
 * Photographs the opening drive and ten roads. Both kinds of script hand the driving to Tour,
 * where a bot drives until the level is no longer in its driving state and a picture is taken at
 * even distances. What follows the road, the worm or the station, is timed from the moment Tour
 * returns. The numbered roads start from a save with a fully upgraded car, and the first drive
 * from the story's own beginning.
 */
namespace Kova.Playtest;

/// <summary>The opening film, the worm, and frames along each road.</summary>
internal static class RoadPictures
{
    private const float MetresBetweenFrames = 63f;

    private static DrivingGameStats Stats => DrivingGameStats.instance;
    /// <summary>
    /// Needs a current driving level, so it may only be read once a drive has started.
    /// </summary>
    private static bool IsOver => !DrivingLevelState.currentLevel!.InDriving;

    /// <summary>A save whose selected car has the upgrades to finish its road.</summary>
    public static void StartUpgraded(this Story story, int car) =>
        story.StartFrom(save => save.Car(car, [.. CarParts.All.Select(part => (part.Type, part.Levels))]));

    [Picture("first-drive-scenes")]
    private static void FirstDrive(Story story) =>
        story.Play(player =>
        {
            player.WaitForBoot();
            player.See("Subtitle", seconds: 20);
            // Each shot of the film takes 4.5 seconds, photographed 2.5 seconds in. The names
            // follow the order of the film and do not steer it, so a change to the film's timing
            // puts pictures under the wrong names.
            foreach (var shot in new[] { "town", "radio", "road", "below" })
            {
                player.Wait(2.5f);
                player.Screenshot($"film-{shot}");
                player.Wait(2f);
            }
            player.Until(() => player.IsTalking, seconds: 15);
            player.Wait(1f);
            player.Screenshot("start");
            player.ReadDialogue();
            Tour(player);
            player.Wait(1.9f);
            // Counted from the end of the road, the six pictures fall between 2.35 and 4.6
            // seconds.
            for (int frame = 0; frame < 6; frame++)
            {
                player.Wait(0.45f);
                player.Screenshot($"worm-{frame}");
            }
            player.ReadDialogue();
            player.Wait(2.5f);
            player.Screenshot("store");
        });

    [Picture("road-1")]
    private static void Desert(Story story) => Road(story, 1);

    [Picture("road-2")]
    private static void Frost(Story story) => Road(story, 2);

    [Picture("road-3")]
    private static void Scrapyard(Story story) => Road(story, 3);

    [Picture("road-4")]
    private static void NeonCity(Story story) => Road(story, 4);

    [Picture("road-5")]
    private static void Farmland(Story story) => Road(story, 5);

    [Picture("road-6")]
    private static void Warzone(Story story) => Road(story, 6);

    [Picture("road-7")]
    private static void Suburbs(Story story) => Road(story, 7);

    [Picture("road-8")]
    private static void Swamp(Story story) => Road(story, 8);

    [Picture("road-9")]
    private static void Harbour(Story story) => Road(story, 9);

    [Picture("road-10")]
    private static void Volcano(Story story) => Road(story, 10);

    private static void Road(Story story, int car)
    {
        // The save must be in place before Play begins, as the drive uses the car selected in it.
        story.StartUpgraded(car);
        story.Play(player =>
        {
            player.StartDrive();
            Tour(player);
            player.Wait(2.6f);
            player.Screenshot("station");
        });
    }

    private static void Tour(Player player)
    {
        // Frame n is taken past n times 63 metres, or as soon as the drive is over, so the last
        // picture shows the end of the road. A road ending at 150 metres gives 01 past 63, 02 past
        // 126 and 03 at the end. If the drive is already over, no picture is taken.
        for (int frame = 1; !IsOver; frame++)
        {
            player.Until(
                () => IsOver || Stats.DistanceTravelled > frame * MetresBetweenFrames,
                seconds: 30,
                bot: new Driver()
            );
            player.Screenshot($"{frame:00}");
        }
    }
}
