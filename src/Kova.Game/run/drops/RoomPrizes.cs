/*
 * Picks a level's prizes for a room by the index of its big fight, with null for each prize that
 * the room does not give.
 */
using static com.quorvane.KOVA.SceneCollection;

namespace com.quorvane.KOVA;

/// <summary>What a level gives for one of its big fights, or for the end of the tutorial.</summary>
internal readonly record struct RoomPrizes(
    CarPieceUnlockConfig? CarPiece,
    EquipmentRewardConfig? Equipment = null,
    HeroPosterReweardConfig? HeroPoster = null,
    KeyRewardConfig? Keys = null
)
{
    public static RoomPrizes Of(
        LootingRewardData level,
        in ILootingRoomConfig.RoomDataOutput room,
        bool lastTutorialRoom
    )
    {
        // Tested before the fight index, so the last tutorial room gives its car piece alone.
        if (lastTutorialRoom)
            return new(level.tutorialCarPiece);
        int fight = room.minibossAndBossIndex;
        // A negative index means no big fight, and default leaves all four prizes null.
        if (fight < 0)
            return default;
        // Fight 1 takes the second entry of each list; a list with one entry gives null instead of
        // throwing.
        var prizes = new RoomPrizes(
            level.carPieces.ElementAtOrDefault(fight),
            level.equipment.ElementAtOrDefault(fight)
        );
        return room.roomStats.isBossRoom
            ? prizes with
            {
                HeroPoster = level.endOfLevelHeroPoster.FirstOrDefault(),
                Keys = level.bossRoomKeyRewards.FirstOrDefault(),
            }
            : prizes;
    }
}
