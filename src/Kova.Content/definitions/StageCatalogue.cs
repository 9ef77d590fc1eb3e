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
                WorldTheme.DesertCanyon,
                Rewards() with
                {
                    tutorialCarPiece = Piece(1, First),
                    carPieces = Pieces(1, Second, Third, Fourth),
                }
            ),
            Stage(
                2,
                WorldTheme.DesertCanyon,
                Rewards() with
                {
                    forceUnlockCarID = Ids.Car(1),
                    carPieces = Pieces(2, First, Second, Third),
                }
            ),
            Stage(3, WorldTheme.OvergrownTown, Rewards() with { carPieces = Pieces(2, Fourth, Fifth) }),
        ];

    // TODO: each theme's themeset template.
    public static List<ThemesetBinding> Themes =>
        field ??= [
            .. Stages
                .Select(stage => stage.metadata.worldTheme)
                .Distinct()
                .Select((theme, index) => new ThemesetBinding { worldTheme = theme, bundleID = index + 1 }),
        ];

    // TODO: each stage's scenes, boss, icon and preview.
    private static StandardLootingLevelConfig Stage(int number, WorldTheme theme, LootingRewardData rewards) =>
        new()
        {
            id = Ids.Stage(number),
            include = true,
            sceneConfig = new()
            {
                backgroundScene = Backdrop.Scene(Landscapes.Sunset),
                lootingScene = LootingScenes.Level(Ids.Stage(number), BareRoom.Stage),
            },
            metadata = new() { totalRooms = 30, worldTheme = theme },
            rewardData = rewards,
            stageData = new() { levelIndex = number - 1 },
            uiData = new() { locKey = $"stage_{number:00}" },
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
