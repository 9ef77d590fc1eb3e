namespace Kova.Playtest;

/// <summary>Seeded rooms, each with fifteen random powerups and a random hero's perks, fought to the end.</summary>
internal static class PowerupSoup
{
    private const int Runs = 20;
    private const int Picks = 15;

    [Journey("powerup-soup", Seconds = 150)]
    private static void Tell(Story story)
    {
        for (int run = 1; run <= Runs; run++)
        {
            int seed = story.Seed * 1000 + run;
            story.PlayRoom(room => Stir(room, seed), Finish);
        }
    }

    /// <summary>A random level and rank bring the hero's perks of both.</summary>
    private static RoomSetup Stir(RoomSetup room, int seed)
    {
        var draws = new RandomStream(seed);
        room.Config.data!.hero = new(
            GameplayHeroID.Greyson,
            level: draws.Range(1, 61),
            starRating: draws.Range(0, 6),
            400,
            120
        );
        Rng.Seed(seed);
        return room.RandomPowerups(Picks, seed).Wave(("walker", 5)).Wave(("walker", 5));
    }

    private static void Finish(Player player)
    {
        player.Expect(SkillLooting.Instance.PlayerPowerup.TotalPowerupEnabled > 0, "no powerup was picked");
        player.Until(
            () => SkillLooting.Instance.CurrentRoomInstance!.Cleared || !PlayerComponents.instance.IsValid,
            seconds: 90f,
            new Fighter { TakesDoors = false }
        );
    }
}
