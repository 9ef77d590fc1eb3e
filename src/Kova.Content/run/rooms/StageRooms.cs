namespace Kova.Content;

/// <summary>
/// Deals the rooms into a stage of thirty. The same stage always gets the same rooms. A theme's stages follow each other,
/// and the themes come in their own order, so that each new world is new when it is reached.
/// </summary>
public sealed class StageRooms(int number, RoomTheme theme, int mood = 0, string boss = BossRooms.Cannon)
{
    private const int GentleRooms = 4; // of the first stage, which keep to the simplest plans
    private const int BreakEvery = 10;
    private const int FirstBreak = 5;
    public const int FirstPitStage = 20; // from here on the deck holds the rooms with pits

    public static IReadOnlyList<StageRooms> All =>
        field ??= [
            new(1, RoomThemes.Depot),
            new(2, RoomThemes.Depot, mood: 1),
            new(3, RoomThemes.Town),
            new(4, RoomThemes.Town, boss: BossRooms.Horde),
            new(5, RoomThemes.Frost, boss: BossRooms.ZooKeeper),
            new(6, RoomThemes.Frost, mood: 1, boss: BossRooms.Worm),
            new(7, RoomThemes.Harbour, boss: BossRooms.Drone),
            new(8, RoomThemes.Harbour, mood: 1, boss: BossRooms.Bloated),
            new(9, RoomThemes.Molten, boss: BossRooms.Blooming),
            new(10, RoomThemes.Molten, mood: 1),
            new(11, RoomThemes.Subway, boss: BossRooms.Horde),
            new(12, RoomThemes.Subway, mood: 1, boss: BossRooms.ZooKeeper),
            new(13, RoomThemes.Infected, boss: BossRooms.Worm),
            new(14, RoomThemes.Infected, mood: 1, boss: BossRooms.Drone),
            new(15, RoomThemes.Infected, boss: BossRooms.Bloated),
            new(16, RoomThemes.Suburbia, boss: BossRooms.Blooming),
            new(17, RoomThemes.Suburbia, mood: 1),
            new(18, RoomThemes.Sidings, boss: BossRooms.Horde),
            new(19, RoomThemes.Sidings, mood: 1, boss: BossRooms.ZooKeeper),
            new(20, RoomThemes.Sidings, boss: BossRooms.Worm),
            new(21, RoomThemes.Alpine, mood: 1, boss: BossRooms.Drone),
            new(22, RoomThemes.Alpine, boss: BossRooms.Bloated),
            new(23, RoomThemes.SteelRot, mood: 1, boss: BossRooms.Blooming),
            new(24, RoomThemes.SteelRot),
            new(25, RoomThemes.SteelRot, mood: 1, boss: BossRooms.Horde),
            new(26, RoomThemes.Deadwood, boss: BossRooms.ZooKeeper),
            new(27, RoomThemes.Deadwood, mood: 1, boss: BossRooms.Worm),
            new(28, RoomThemes.Prison, boss: BossRooms.Drone),
            new(29, RoomThemes.Prison, mood: 1, boss: BossRooms.Bloated),
            new(30, RoomThemes.Prison, boss: BossRooms.Blooming),
            new(31, RoomThemes.Wharf, mood: 1),
            new(32, RoomThemes.Wharf, boss: BossRooms.Horde),
            new(33, RoomThemes.Sewer, mood: 1, boss: BossRooms.ZooKeeper),
            new(34, RoomThemes.Sewer, boss: BossRooms.Worm),
            new(35, RoomThemes.Sewer, mood: 1, boss: BossRooms.Drone),
            new(36, RoomThemes.Blighted, boss: BossRooms.Bloated),
            new(37, RoomThemes.Blighted, mood: 1, boss: BossRooms.Blooming),
            new(38, RoomThemes.Camp),
            new(39, RoomThemes.Camp, mood: 1, boss: BossRooms.Horde),
            new(40, RoomThemes.Camp, boss: BossRooms.ZooKeeper),
            new(41, RoomThemes.Barracks, mood: 1, boss: BossRooms.Worm),
            new(42, RoomThemes.Barracks, boss: BossRooms.Drone),
            new(43, RoomThemes.Plagued, boss: BossRooms.Bloated),
            new(44, RoomThemes.Plagued, mood: 1, boss: BossRooms.Blooming),
            new(45, RoomThemes.Plagued),
            new(46, RoomThemes.Corrupted, boss: BossRooms.Horde),
            new(47, RoomThemes.Corrupted, mood: 1, boss: BossRooms.ZooKeeper),
        ];

    public int Number => number;
    public RoomTheme Theme => theme;
    public int BossHash => boss.GetHashCodeEquivalent();

    public SceneDefinition Background =>
        field ??= new($"{Ids.Stage(number)} background", () => [Outside(), Preloader()]);

    public SkillLootingLevelConfig Config =>
        field ??= new()
        {
            _worldTheme = theme.World,
            _subWorldTheme = WorldThemeRoot.GetSubWorldThemeFromIndex(mood),
            _levelReskinnableTintColorProfileCollection = theme.Tints,
            _fixedConfig = new()
            {
                _merchantRoom = Slot(Rooms.Merchant),
                _tutorialRooms = [.. Rooms.Tutorial.Select(Slot)],
                _standardRooms = [.. Deal().Select(Slot)],
                _bossRooms =
                [
                    .. BossRooms.All.Select(room => new ProcessedBossRoomData
                    {
                        bossHash = room.Key.GetHashCodeEquivalent(),
                        prefabAssetReference = Reference(room.Value),
                    }),
                ],
            },
        };

    public static StageRooms Of(int number) => All[number - 1];

    public Template Outside() => Skyline.Of(theme, theme.Moods[mood]);

    /// <summary>The "icon" or "preview" that stands for the stage in the menus.</summary>
    public Sprite Postcard(string group) =>
        theme.Postcard(
            theme.PostcardFor(group, All.Take(number - 1).Count(stage => stage.Theme == theme)),
            theme.Moods[mood]
        );

    /// <summary>The rooms before the boss's.</summary>
    public IEnumerable<Template> Deal()
    {
        var fights = new Queue<Template>(FightOrder());
        for (int room = 1; room < RoomConsts.mainBossRoomNumber; room++)
        {
            yield return room switch
            {
                RoomConsts.firstMinibossRoomNumber => Rooms.Minibosses[(number - 1) % Rooms.Minibosses.Count],
                RoomConsts.secondMinibossRoomNumber => Rooms.Minibosses[number % Rooms.Minibosses.Count],
                _ when room % BreakEvery == FirstBreak => Rooms.Break,
                _ => fights.Dequeue(),
            };
        }
    }

    // One order, repeated, keeps the visits to a plan as far apart as they can be.
    private IEnumerable<Template> FightOrder()
    {
        var dice = new RandomStream(number);
        var deck = number >= FirstPitStage ? [.. Rooms.Fights, .. Rooms.PitFights] : Rooms.Fights;
        var order = deck.OrderBy(room =>
                number == 1 && Rooms.Fights.Take(GentleRooms).Contains(room) ? -1f : dice.Value
            )
            .ToList();
        return Enumerable.Range(0, RoomConsts.mainBossRoomNumber).Select(index => order[index % order.Count]);
    }

    /// <summary>
    /// A theme's pieces are baked with their pools; its shapes, the rooms' own props and the enemies are not in any. A
    /// boss stands in its room from the start, and no spawn table names one: the stage's own is baked with its room.
    /// </summary>
    private Template Preloader()
    {
        ShapePoint[] corners = [Vector2.Zero, Vector2.Up, Vector2.One];
        Template[] later =
        [
            .. Rooms.Tutorial,
            Rooms.Merchant,
            Rooms.Break,
            BossRooms.All[boss],
            .. theme.Shapes.Select(shape => Template.Named("swatch").Shape(shape, corners)),
        ];
        return Template
            .Named("preloader")
            .With<ArtPreloader>(preloader =>
                preloader._templates = [
                    .. later,
                    // Every boss's template, baked at its own size beside the one that its room shows, was art that
                    // no run shows: a lift into a level baked over a million pixels of it, and the level's second page
                    // was 2048 square where it is now 2048 by 1024 or 1536.
                    .. LootingEnemies
                        .Library.enemyEntries.Where(enemy =>
                            enemy.enemyCategory != LootingEnemyLibrary.EnemyCategory.Boss
                        )
                        .SelectMany(enemy => enemy.AllPrefabs),
                ]
            );
    }

    internal static StandardRoomData Slot(Template room) =>
        new() { _roomType = room.Get<Room>().RoomType, _processedPrefabAssetReference = Reference(room) };

    internal static AssetReference<GameObject> Reference(Template room) => new(room.GameObject.Name, () => room);
}
