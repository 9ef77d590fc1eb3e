namespace Kova.Playtest;

/// <summary>The guards, nests, sentries and birds of the rooms in a real fight.</summary>
internal static class RoomEnemyPictures
{
    [Picture("enemy-minibosses")]
    private static void Minibosses(Story story) =>
        story.PlayRoom(
            room => room.In(Rooms.Minibosses[0]).Hero(health: 5000, attack: 8).Wave(("warden", 1), ("queen", 1)),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid, seconds: 20);
                Film(player, "minibosses", frames: 8, every: 1.4f);
            }
        );

    [Picture("enemy-kinds-more")]
    private static void More(Story story) =>
        story.PlayRoom(
            room =>
                room.In(Rooms.Fights[1])
                    .Hero(health: 5000, attack: 40)
                    .Wave(("sprinter", 1), ("puker", 1), ("miner", 1), ("grenadier", 1), ("pigeon", 2))
                    .Wave(("hazmat", 1), ("butcher", 1), ("bazooka", 1)),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid, seconds: 20);
                Film(player, "more", frames: 24, every: 1.1f);
            }
        );

    /// <summary>A riveter tells its burst and drives three rivets; a grenadier's bomb swells as it falls, and dazes.</summary>
    [Picture("enemy-bursts")]
    private static void Bursts(Story story) =>
        story.PlayRoom(
            room => room.In(Rooms.Minibosses[0]).Hero(health: 5000, attack: 1).Wave(("riveter", 1), ("grenadier", 1)),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid && LootingEnemy.instances.Count > 0, seconds: 20);
                Film(player, "bursts", frames: 24, every: 0.3f);
            }
        );

    /// <summary>The fabricator welds its bombs and drops them; a nesting bomb is shot open, and its brood with it.</summary>
    [Picture("enemy-workshop")]
    private static void Workshop(Story story) =>
        story.PlayRoom(
            room => room.In(Rooms.Fights[1]).Hero(health: 5000, attack: 30).Wave(("fabricator", 1), ("nesting", 1)),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid, seconds: 20);
                Film(player, "workshop", frames: 16, every: 0.9f);
            }
        );

    /// <summary>A hazmat cleaner falls, and the cloud from its tank swells, bubbles and thins away.</summary>
    [Picture("enemy-fumes")]
    private static void Fumes(Story story) =>
        story.PlayRoom(
            room => room.In(Rooms.Minibosses[0]).Hero(health: 5000, attack: 400).Wave(("hazmat", 1)),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid && LootingEnemy.instances.Count > 0, seconds: 20);
                player.Until(
                    () => LootingEnemy.instances.Count == 0,
                    seconds: 60,
                    bot: new Fighter { TakesDoors = false }
                );
                Film(player, "fumes", frames: 6, every: 0.8f);
            }
        );

    /// <summary>The mad scientist's carriage rolls in and shudders to a stop; beaten, it shakes apart and throws him off.</summary>
    [Picture("enemy-scientist")]
    private static void Scientist(Story story) =>
        story.PlayRoom(
            room => room.In(Rooms.Minibosses[0]).Hero(health: 5000, attack: 150).Wave(("scientist", 1)),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid && LootingEnemy.instances.Count > 0, seconds: 20);
                for (int frame = 1; frame <= 4; frame++)
                {
                    player.WaitFrames(24);
                    player.Screenshot($"entrance-{frame:00}");
                }
                var fighter = new Fighter { TakesDoors = false };
                var health = LootingEnemy.instances[0].GetComponent<HealthComponent>()!;
                player.Until(() => health.HealthValue <= 0f, seconds: 60, bot: fighter);
                for (int frame = 1; frame <= 8; frame++)
                {
                    player.WaitFrames(15);
                    player.Screenshot($"death-{frame:00}");
                }
            }
        );

    [Picture("enemy-swipes")]
    private static void Swipes(Story story) =>
        story.PlayRoom(
            room => room.In(Rooms.Minibosses[0]).Hero(health: 5000, attack: 1).Wave(("butcher", 1), ("warden", 1)),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid, seconds: 20);
                float health = PlayerComponents.instance.health.HealthValue;
                player.Until(() => PlayerComponents.instance.health.HealthValue < health, seconds: 40);
                Film(player, "swipe", frames: 12, every: 0.12f);
            }
        );

    [Picture("enemy-kinds")]
    private static void Fights(Story story) =>
        story.PlayRoom(
            room =>
                room.In(Rooms.Fights[1])
                    .Hero(health: 5000, attack: 8)
                    .Wave(
                        ("shielded", 1),
                        ("gunner", 1),
                        ("barrel", 1),
                        ("vulture", 1),
                        ("bomber", 1),
                        ("nest", 1),
                        ("sentry", 1)
                    ),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid, seconds: 20);
                Film(player, "kinds", frames: 12, every: 1.1f);
            }
        );

    /// <summary>
    /// The sentry's aiming line reaches the first wall as its gun warms up: first where it aims, then, below half its
    /// health, as it spins.
    /// </summary>
    [Picture("enemy-sentry-aim")]
    private static void SentryAim(Story story) =>
        story.PlayRoom(
            room => room.In(Rooms.Fights[1]).Hero(health: 5000, attack: 1).Wave(("sentry", 1)),
            player =>
            {
                player.Until(() => LootingEnemy.instances.Count == 1, seconds: 20);
                var sentry = LootingEnemy.instances[0];
                var sight = sentry.GameObject.GetComponentInChildren<RaycastBeamScaleComponent>()!;
                var line = sight.visibleRenderers[0];
                foreach (string phase in new[] { "aim", "spin" })
                {
                    if (phase == "spin")
                        sentry.healthComponent.HealthValue = 0.4f * sentry.healthComponent.MaxHealthValue;
                    float from = Time.Now + 0.5f;
                    player.Until(() => Time.Now >= from && line.Color.A > 0.7f, seconds: 20);
                    player.Screenshot($"sentry-{phase}");
                }
            }
        );

    /// <summary>Rollers ride their tracks across a fight room at the hero, a walker among them.</summary>
    [Picture("enemy-rollers")]
    private static void Rollers(Story story) =>
        story.PlayRoom(
            room => room.In(Rooms.Fights[1]).Hero(health: 5000, attack: 4).Wave(("roller", 2), ("walker", 1)),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid && LootingEnemy.instances.Count > 0, seconds: 20);
                Film(player, "rollers", frames: 10, every: 0.7f);
            }
        );

    /// <summary>A roller is shot down on its track.</summary>
    [Picture("enemy-roller-death")]
    private static void RollerDeath(Story story) => Dying(story, "roller", frames: 10, every: 0.14f);

    /// <summary>A barrel zombie is shot down: it throws up its arms, topples over in its drum, and its slime spills.</summary>
    [Picture("enemy-barrel-death")]
    private static void BarrelDeath(Story story) => Dying(story, "barrel", frames: 10, every: 0.14f);

    /// <summary>A sentry is shot down: it burns out, and its legs, housing, lamp and gun come apart.</summary>
    [Picture("enemy-sentry-wreck")]
    private static void SentryWreck(Story story) => Dying(story, "sentry", frames: 12, every: 0.2f);

    /// <summary>A bare floor, on which the hero and his enemy meet face to face.</summary>
    private static Template Floor =>
        field ??= Rooms.Fight(new RoomPlan("flat", "....................\n____________________"));

    /// <summary>Kills one enemy of a kind, and films what is left of it.</summary>
    private static void Dying(Story story, string kind, int frames, float every) =>
        story.PlayRoom(
            room => room.In(Floor).Hero(health: 5000, attack: 150).Wave((kind, 1)),
            player =>
            {
                player.Until(() => PlayerComponents.instance.IsValid && LootingEnemy.instances.Count > 0, seconds: 20);
                var health = LootingEnemy.instances[0].GetComponent<HealthComponent>()!;
                player.Until(() => health.HealthValue <= 0f, seconds: 60, bot: new Fighter { TakesDoors = false });
                Film(player, $"{kind}-death", frames: frames, every: every);
            }
        );

    /// <summary>Screenshots "name-01" onwards, one every so many seconds of play.</summary>
    private static void Film(Player player, string name, int frames, float every)
    {
        for (int frame = 1; frame <= frames; frame++)
        {
            float until = Time.Now + every;
            player.Until(() => Time.Now >= until, seconds: 30);
            player.Screenshot($"{name}-{frame:00}");
        }
    }
}
