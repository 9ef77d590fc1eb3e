namespace Kova.Playtest;

/// <summary>Each enemy of the rooms alone with the hero: it moves if its kind does, it hurts him, and it can be killed.</summary>
internal static class AllEnemies
{
    private static readonly string[] Kinds =
    [
        "walker",
        "spitter",
        "charger",
        "leaper",
        "drone",
        "foreman",
        "stoker",
        "shielded",
        "gunner",
        "barrel",
        "vulture",
        "bomber",
        "nest",
        "sentry",
        "warden",
        "queen",
        "sprinter",
        "puker",
        "miner",
        "grenadier",
        "pigeon",
        "hazmat",
        "butcher",
        "bazooka",
        "roller",
        "fabricator",
        "nesting",
        "nestling",
        "bomblet",
        "scientist",
        "riveter",
    ];

    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;
    private static bool Cleared => SkillLooting.Instance.CurrentRoomInstance is { Cleared: true };

    // A roller keeps to its track, so it must not appear on a ledge above the hero.
    private static Template RoomFor(string kind) =>
        kind == "roller"
            ? Rooms.Fight(new RoomPlan("flat", "....................\n____________________"))
            : Rooms.Minibosses[0];

    [Journey("all-enemies", Parts = 3, Seconds = 320)]
    private static void Tell(Story story)
    {
        List<Action<Story>> legs = [Listed];
        foreach (string kind in Kinds)
            legs.Add(story => Meet(story, kind));
        foreach (var leg in story.Share(legs))
            leg(story);
    }

    private static void Listed(Story story) =>
        story.Play(player =>
        {
            string[] listed =
            [
                // The mushrooms and seaweed that powerups grow are listed with the enemies, but are none.
                .. LootingEnemies
                    .Library.enemyEntries.Where(entry =>
                        entry.enemyCategory != LootingEnemyLibrary.EnemyCategory.Boss
                        && entry.enemySpawnAreaType != EnemySpawnType.Fungi
                    )
                    .Select(entry => entry.name),
            ];
            player.ExpectEqual(string.Join(" ", listed), string.Join(" ", Kinds));
        });

    /// <summary>The enemy moves, hurts a hero who can take it, and falls to one who hits hard.</summary>
    private static void Meet(Story story, string kind)
    {
        story.PlayRoom(
            room => room.In(RoomFor(kind)).Hero(health: 3000, attack: 1).Wave((kind, 1)),
            player =>
            {
                player.Until(() => Fighting && LootingEnemy.instances.Count > 0, seconds: 20);
                var enemy = LootingEnemy.instances[0].GetComponent<TargetableComponent>()!; // a roller's root stays put
                var entry = Array.Find(LootingEnemies.Library.enemyEntries, each => each.name == kind)!;
                if (!entry.enemySpawnAreaType.IsStationary())
                {
                    var start = enemy.TargetPosition.XY;
                    player.Until(() => Vector2.Distance(enemy.TargetPosition.XY, start) > 0.5f, seconds: 20);
                }
                float health = Hero.health.HealthValue;
                // A roller keeps to its stretch of floor, wherever that lies, so the hero goes to it there.
                var onto = kind == "roller" ? new Stepper(() => enemy.TargetPosition.X) : null;
                player.Until(() => Hero.health.HealthValue < health, seconds: 40, bot: onto);
                player.Screenshot($"{kind}-hurts");
            }
        );

        story.PlayRoom(
            room =>
                room.In(Rooms.Minibosses[0])
                    .Hero(health: 5000, attack: 250)
                    .Powerups(PowerupType.CritChancePlus, PowerupType.CritChancePlus, PowerupType.CritChancePlus)
                    .Wave((kind, 1)),
            player =>
            {
                var fighter = new Fighter { TakesDoors = false };
                player.Until(() => Fighting && LootingEnemy.instances.Count > 0, seconds: 20);
                player.Until(() => Cleared, seconds: 90, bot: fighter);
                player.Until(() => LootingEnemy.instances.Count == 0, seconds: 10, bot: fighter);
            }
        );
    }
}
