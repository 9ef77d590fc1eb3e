using static com.quorvane.KOVA.CarPieceOrder;
using static com.quorvane.KOVA.SceneCollection;

namespace Kova.Content;

/// <summary>The stages of the main track, in order.</summary>
public static class StageCatalogue
{
    public static List<StandardLootingLevelConfig> Stages =>
        field ??= [
            Stage(
                1,
                Rewards() with
                {
                    tutorialCarPiece = Piece(1, First),
                    carPieces = Pieces(1, Second, Third, Fourth),
                }
            ),
            Stage(2, Rewards() with { forceUnlockCarID = Ids.Car(1), carPieces = Pieces(2, First, Second, Third) }),
            Stage(3, Rewards() with { carPieces = Pieces(2, Fourth, Fifth) }),
            Stage(4, Rewards()),
            Stage(5, Rewards()),
            Stage(6, Rewards()),
            Stage(7, Rewards()),
            .. Enumerable.Range(8, Ids.StageCount - 7).Select(number => Stage(number, Rewards())),
        ];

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

    private static EquipmentRewardConfig Item(EquipmentRarity rarity) =>
        new() { equipmentRarity = rarity, rewardEquipmentCount = 1 };

    private static CarPieceUnlockConfig Piece(int car, CarPieceOrder order) =>
        new() { carID = Ids.Car(car), pieceOrder = order };

    private static List<CarPieceUnlockConfig> Pieces(int car, params CarPieceOrder[] orders) =>
        [.. orders.Select(order => Piece(car, order))];
}
