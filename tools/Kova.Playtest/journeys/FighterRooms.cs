namespace Kova.Playtest;

/// <summary>
/// The fighter finishes, within the time that the balance gives a room, rooms in which it used to give runs up: each
/// with its own stage's waves, and a nest, a queen or a mad scientist whose brood comes between the hero and it. A
/// room played alone does not scale its enemies to the stage, so the hero has the attack and health that the balance's
/// hero had on reaching the stage, divided by the stage's enemy health and attack scales: the fight lasts about as long
/// as it does in the campaign. Each room's time is noted.
/// </summary>
internal static class FighterRooms
{
    private static readonly (int Stage, int Room, int Attack, int Health, string Layout)[] Rooms =
    [
        (9, 20, 41, 221, "ring"), // the mad scientist, with a leaper and bombers
        (11, 10, 34, 199, "pit"), // the queen, whose brood comes between her and the hero
        (12, 6, 32, 189, "crowsnest"), // a nest, and walkers on the ledges
    ];

    [Journey("fighter-rooms")]
    private static void Tell(Story story)
    {
        foreach (var (stage, number, attack, health, layout) in Rooms)
        {
            var room = StageRooms.Of(stage).Deal().ElementAt(number - 1);
            story.PlayRoom(
                setup =>
                    setup
                        .In(room)
                        .DressedAsStage(stage)
                        .Hero(health, attack)
                        .WavesOf(stage, number)
                        .RandomPowerups(number / 2, stage * 100 + number),
                player =>
                {
                    player.ExpectEqual(room.GameObject.Name, layout);
                    bool left = false;
                    Room.onPlayerEnterDoor.AddListener(_ => left = true);
                    float start = LootingTime.timeSinceStageStart;
                    player.Until(() => left, Balance.LongestRoom, new Fighter());
                    player.Screenshot($"stage-{stage}-room-{number}");
                    Console.WriteLine(
                        $"note: stage {stage} room {number}: {LootingTime.timeSinceStageStart - start:0.0} s"
                    );
                }
            );
        }
    }
}
