using static com.quorvane.KOVA.CarPieceOrder;
using static com.quorvane.KOVA.SceneCollection;

namespace Kova.Content;

/// <summary>The stages of the main track, in order.</summary>
public static class StageCatalogue
{
    /// <summary>The stages that can be played, and after them the one still to come.</summary>
    public static List<StandardLootingLevelConfig> Stages =>
        field ??= [.. Paid.Select((rewards, index) => Stage(index + 1, rewards)), ComingSoon()];

    /// <summary>How many stages can be played, which is cheap to ask before any is built.</summary>
    public static int Count => Paid.Count;

    /// <summary>What each stage pays the first time, in order.</summary>
    private static List<LootingRewardData> Paid =>
        field ??= [
            Rewards() with
            {
                tutorialCarPiece = Piece(1, First),
                carPieces = Pieces(1, Second, Third, Fourth),
            },
            Rewards() with
            {
                forceUnlockCarID = Ids.Car(1),
                carPieces = Pieces(2, First, Second, Third),
            },
            Rewards() with
            {
                carPieces = Pieces(2, Fourth, Fifth),
            },
            Rewards(4),
            Rewards(5),
            Rewards(6),
            Rewards(7),
            .. Enumerable.Range(8, Ids.StageCount - 7).Select(Rewards),
        ];

    /// <summary>
    /// The stage whose first clear completes each car, in garage order; the first car is owned from the start. From the
    /// fourth car on, the stages after the one that completes a car share out the next car's pieces.
    /// </summary>
    public static IReadOnlyList<int> CompletingStage { get; } = [0, 2, 3, 5, 7, 12, 18, 24, 30, 37, 44];

    private const int FirstSharedCar = 3;

    private const int StagesPerTier = 10; // the items that a stage pays grow a rarity every ten stages

    public static List<ThemesetBinding> Themes =>
        field ??= [
            .. RoomThemes.All.Select(
                (theme, index) =>
                    new ThemesetBinding
                    {
                        worldTheme = theme.World,
                        bundleID = index + 1,
                        themesetTemplate = theme.Skin,
                    }
            ),
        ];

    private static StandardLootingLevelConfig Stage(int number, LootingRewardData rewards) =>
        new()
        {
            id = Ids.Stage(number),
            include = true,
            sceneConfig = new()
            {
                backgroundScene = StageRooms.Of(number).Background,
                lootingScene = LootingScenes.Level(Ids.Stage(number), () => StageRooms.Of(number).Config),
            },
            metadata = new()
            {
                totalRooms = RoomConsts.mainBossRoomNumber,
                worldTheme = StageRooms.Of(number).Theme.World,
            },
            levelBossHash = StageRooms.Of(number).BossHash,
            rewardData = rewards with { equipment = Items(number) },
            stageData = new() { levelIndex = number - 1 },
            uiData = new()
            {
                locKey = $"stage_{number:00}",
                levelIcon = StageRooms.Of(number).Postcard("icon"),
                levelPreview = StageRooms.Of(number).Postcard("preview"),
            },
        };

    /// <summary>
    /// The stage after the last, which the level select ends with and whose unlocking tells the player that they have
    /// beaten them all. It has no rooms and can't be entered; the menus show it by its picture and its icon.
    /// </summary>
    private static StandardLootingLevelConfig ComingSoon() =>
        new()
        {
            id = Ids.Stage(Paid.Count + 1),
            include = true,
            stageData = new() { levelIndex = Paid.Count },
            uiData = new()
            {
                locKey = $"stage_{Paid.Count + 1:00}",
                levelIcon = Art.Sprite("stages/coming-soon#icon"),
                levelPreview = GameConfig.ComingSoonPreview,
            },
        };

    /// <summary>What every stage pays the first time besides its items: a key.</summary>
    private static LootingRewardData Rewards() =>
        new() { bossRoomKeyRewards = [new() { keyType = CrateGachaType.Normal, quantity = 1 }] };

    /// <summary>
    /// An item for each of the stage's three big fights, the boss's a rarity better than the minibosses': common on the
    /// first ten stages, a rarity more on each ten after, and from the thirty-first on epic, with a legendary from the boss.
    /// </summary>
    private static List<EquipmentRewardConfig> Items(int stage)
    {
        var rarity = (EquipmentRarity)Math.Min((stage - 1) / StagesPerTier, (int)EquipmentRarity.Epic);
        var best = rarity == EquipmentRarity.Epic ? EquipmentRarity.Legendary : rarity + 1;
        return [Item(rarity), Item(rarity), Item(best)];
    }

    /// <summary>What a stage from the fourth on pays: the common rewards, and its share of a car's pieces.</summary>
    private static LootingRewardData Rewards(int stage) => Rewards() with { carPieces = SharedPieces(stage) };

    /// <summary>The stages of a car's share give one piece or more each, the earlier ones first when they do not divide.</summary>
    internal static List<CarPieceUnlockConfig> SharedPieces(int stage)
    {
        int car = Enumerable
            .Range(FirstSharedCar, CompletingStage.Count - FirstSharedCar)
            .FirstOrDefault(car => CompletingStage[car] >= stage && CompletingStage[car - 1] < stage);
        if (car == 0)
            return [];
        int first = CompletingStage[car - 1] + 1;
        int stages = CompletingStage[car] - first + 1;
        int pieces = CarCatalogue.PiecesToUnlock[car];
        int Before(int share) => share * (pieces / stages) + Math.Min(share, pieces % stages);
        var orders = Enumerable.Range(Before(stage - first), Before(stage - first + 1) - Before(stage - first));
        return Pieces(car, [.. orders.Select(order => (CarPieceOrder)order)]);
    }

    private static EquipmentRewardConfig Item(EquipmentRarity rarity) =>
        new() { equipmentRarity = rarity, rewardEquipmentCount = 1 };

    private static CarPieceUnlockConfig Piece(int car, CarPieceOrder order) =>
        new() { carID = Ids.Car(car), pieceOrder = order };

    private static List<CarPieceUnlockConfig> Pieces(int car, params CarPieceOrder[] orders) =>
        [.. orders.Select(order => Piece(car, order))];
}
