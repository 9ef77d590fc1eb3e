/*
 * Puts a stage's one-time prizes into a room: car pieces, hero posters and crate keys. Each
 * TrySpawn method first has IsStandardRun supply the hub and the current room, then checks the
 * save data for a prize already won. It then writes the prize into the room's RewardDrop, and
 * ShowPrize throws a pickup for the player to see. The drop entry is what counts, so it is made
 * even when no pickup can be shown.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

// The prizes of a stage that are won once, and lie in their room from the start.
public sealed partial class RewardSystem
{
    public void TrySpawnCarPiece(SceneCollection.CarPieceUnlockConfig? config)
    {
        if (config is not { IsValid: true } || !IsStandardRun(out var hub, out var room))
            return;
        // Pieces count from zero: with 2 acquired, piece 2 is still to be won, while pieces 0 and
        // 1 are skipped. A car without save data gives null, which compares as false, so its piece
        // is spawned.
        if (hub.PlayerCarSaveData.GetCarSaveData(config.carID)?.CarPieceAcquired > (int)config.pieceOrder)
            return;
        room.RewardDrop.carPieceDrops.Add(
            new CarPieceDrop { carTypeID = config.carID, pieceOrder = config.pieceOrder }
        );
        if (hub.GarageData.TryGetConfig(config.carID, out var car))
            ShowPrize(
                room,
                _collectablePrefabs.carPiece,
                car.carPieceSprites.ElementAtOrDefault((int)config.pieceOrder)
            );
    }

    public void TrySpawnHeroPosters(SceneCollection.HeroPosterReweardConfig? config)
    {
        if (config is not { IsValid: true } || !IsStandardRun(out var hub, out var room))
            return;
        // A level without a saved record fails this pattern too, so it gives no poster.
        if (SavedLevel(hub) is not { endOfLevelHeroPosterAwarded: false })
            return;
        // Adds to the hero's token if the room already has one, so earlier pieces are kept.
        room.RewardDrop.GetOrAddHeroDropToken(config.heroTypeID).tokenValue += config.numberOfPieces;
        if (hub.HeroManager.TryGetHeroDefinition(config.heroTypeID, out var hero))
            ShowPrize(room, _collectablePrefabs.heroPoster, hero.posterIcon);
    }

    public void TrySpawnKeys(SceneCollection.KeyRewardConfig? config)
    {
        if (config is not { IsValid: true } || !IsStandardRun(out var hub, out var room))
            return;
        if (SavedLevel(hub) is not { endOfLevelKeyAwarded: false })
            return;
        room.RewardDrop.AddKeys(config.keyType, config.quantity);
        ShowPrize(room, _collectablePrefabs.key, hub.UI.UISettings.rewardIcons.GetCrateKeyIcon(config.keyType));
    }

    private static LevelSaveData? SavedLevel(GameManager hub) =>
        hub.PlayerState.TryGetCurrentLevelSaveData(LootingGameMode.Standard, out var level) ? level : null;

    private bool IsStandardRun([NotNullWhen(true)] out GameManager? hub, [NotNullWhen(true)] out Room? room)
    {
        (hub, room) = (_skillLooting.GameManager, _skillLooting.CurrentRoomInstance);
        return hub is not null
            && room is not null
            && LootingGameStats.instance.resumeSupportedStats.gameMode == LootingGameMode.Standard;
    }

    private void ShowPrize(Room room, LootingCollectableItem? template, Sprite? icon)
    {
        // Falls back to the player's spawn point when the room has no place for a car piece; with
        // neither, nothing is shown.
        if ((room.CarPieceSpawnTransform.OrNull() ?? room.PlayerSpawnTransform.OrNull()) is { } at)
            SpawnItems(template, icon, at);
    }
}
