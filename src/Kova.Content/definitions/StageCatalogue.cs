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
        ];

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
            rewardData = rewards,
            stageData = new() { levelIndex = number - 1 },
            uiData = new()
            {
                locKey = $"stage_{number:00}",
                levelIcon = StageRooms.Of(number).Postcard("icon"),
                levelPreview = StageRooms.Of(number).Postcard("preview"),
            },
        };

    /// <summary>What every stage pays the first time: an item for each of its three big fights, and a key.</summary>
    private static LootingRewardData Rewards() =>
        new()
        {
            equipment = [Item(EquipmentRarity.Common), Item(EquipmentRarity.Common), Item(EquipmentRarity.Uncommon)],
            bossRoomKeyRewards = [new() { keyType = CrateGachaType.Normal, quantity = 1 }],
        };

    private static EquipmentRewardConfig Item(EquipmentRarity rarity) =>
        new() { equipmentRarity = rarity, rewardEquipmentCount = 1 };

    private static CarPieceUnlockConfig Piece(int car, CarPieceOrder order) =>
        new() { carID = Ids.Car(car), pieceOrder = order };

    private static List<CarPieceUnlockConfig> Pieces(int car, params CarPieceOrder[] orders) =>
        [.. orders.Select(order => Piece(car, order))];
}
