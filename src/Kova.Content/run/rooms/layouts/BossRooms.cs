namespace Kova.Content;

/// <summary>The last room of a stage, in which its boss already stands.</summary>
public static class BossRooms
{
    public const string Cannon = "dreadnought";
    public const string Horde = MatriarchBoss.Name;
    public const string ZooKeeper = KeeperBoss.Name;
    public const string Worm = WormBoss.Name;
    public const string Drone = HornetBoss.Name;
    public const string Bloated = BloaterBoss.Name;
    public const string Blooming = BlossomBoss.Name;

    /// <summary>By the boss's name in the enemy library.</summary>
    public static IReadOnlyDictionary<string, Template> All =>
        field ??= new Dictionary<string, Template>
        {
            [Cannon] = Throne(Bosses.Dreadnought, Layouts.Throne.Right - 5f),
            [Horde] = Throne(Bosses.Matriarch, Layouts.Throne.Right - 5f),
            [ZooKeeper] = Throne(Bosses.Keeper, Layouts.Throne.Right - 5f),
            [Worm] = Throne(Bosses.Worm, (Layouts.Throne.Left + Layouts.Throne.Right) / 2f),
            [Drone] = Throne(Bosses.Hornet, Layouts.Throne.Right - 5f, 4f),
            [Bloated] = Throne(Bosses.Bloater, Layouts.Throne.Right - BloaterBoss.FromRight),
            [Blooming] = BlossomBoss.Room(),
        };

    /// <summary>The throne room with its boss where it stands, and the first aid kit where the hero comes in.</summary>
    private static Template Throne(Template boss, float x, float y = 0f) =>
        Rooms
            .Arena(Layouts.Throne, RoomType.Boss)
            .Add(boss.Copy().At(x, y))
            .Add(Sofia.Make().At(Layouts.Throne.Left + 7f, 2f * RoomPlan.Storey))
            .Build();
}
