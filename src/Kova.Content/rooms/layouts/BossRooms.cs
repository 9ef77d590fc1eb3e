/*
 * Builds a finished arena for each boss on the first read of the dictionary, and hands out the
 * same templates after that. All five share the Throne layout, with Sofia 7 units in from the left
 * edge and two storeys up. Three bosses stand 5 units in from the right edge at height 0; the worm
 * goes midway between the edges, and the hornet starts 4 units up.
 */
namespace Kova.Content;

/// <summary>The last room of a stage, in which its boss already stands.</summary>
public static class BossRooms
{
    /// <summary>
    /// These names are the dictionary's keys and must differ: its indexer entries overwrite, so a
    /// repeated name would silently replace the earlier room.
    /// </summary>
    public const string Cannon = "dreadnought";
    public const string Horde = MatriarchBoss.Name;
    public const string ZooKeeper = KeeperBoss.Name;
    public const string Worm = WormBoss.Name;
    public const string Drone = HornetBoss.Name;

    /// <summary>By the boss's name in the enemy library.</summary>
    public static IReadOnlyDictionary<string, Template> All =>
        field ??= new Dictionary<string, Template>
        {
            [Cannon] = Rooms
                .Arena(Layouts.Throne, RoomType.Boss)
                .Add(Bosses.Dreadnought.Copy().At(Layouts.Throne.Right - 5f, 0f))
                .Add(Sofia.Make().At(Layouts.Throne.Left + 7f, 2f * RoomPlan.Storey))
                .Build(),
            [Horde] = Rooms
                .Arena(Layouts.Throne, RoomType.Boss)
                .Add(Bosses.Matriarch.Copy().At(Layouts.Throne.Right - 5f, 0f))
                .Add(Sofia.Make().At(Layouts.Throne.Left + 7f, 2f * RoomPlan.Storey))
                .Build(),
            [ZooKeeper] = Rooms
                .Arena(Layouts.Throne, RoomType.Boss)
                .Add(Bosses.Keeper.Copy().At(Layouts.Throne.Right - 5f, 0f))
                .Add(Sofia.Make().At(Layouts.Throne.Left + 7f, 2f * RoomPlan.Storey))
                .Build(),
            [Worm] = Rooms
                .Arena(Layouts.Throne, RoomType.Boss)
                .Add(Bosses.Worm.Copy().At((Layouts.Throne.Left + Layouts.Throne.Right) / 2f, 0f))
                .Add(Sofia.Make().At(Layouts.Throne.Left + 7f, 2f * RoomPlan.Storey))
                .Build(),
            [Drone] = Rooms
                .Arena(Layouts.Throne, RoomType.Boss)
                .Add(Bosses.Hornet.Copy().At(Layouts.Throne.Right - 5f, 4f))
                .Add(Sofia.Make().At(Layouts.Throne.Left + 7f, 2f * RoomPlan.Storey))
                .Build(),
        };
}
