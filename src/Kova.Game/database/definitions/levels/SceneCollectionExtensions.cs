/*
 * Finds levels by list position, id, stage index, stage number or car, as extension methods on
 * SceneCollection. The looting look-ups search the converted lists, which the catalogue builds on
 * first use and then keeps, so callers get the same config objects and a change to one is seen by
 * all. Survival levels are not covered here; the catalogue finds those by world theme.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The look-ups of the level catalogue. Ids are compared without regard to letter case.</summary>
public static class SceneCollectionExtensions
{
    extension(SceneCollection scenes)
    {
        public LootingLevelConfig? GetLevelConfigAt(int index) =>
            scenes.TryGetLevelConfigAt(index, out var config) ? config : null;

        public bool TryGetLevelConfigAt(int index, [NotNullWhen(true)] out LootingLevelConfig? config) =>
            scenes.LootingLevelConfigs.TryGetAt(index, out config);

        public bool TryGetLevelConfigByLevelID(
            string? levelID,
            LootingGameMode gameMode,
            [NotNullWhen(true)] out LootingLevelConfig? config
        )
        {
            // Any mode other than the daily challenge searches the main track.
            var levels =
                gameMode == LootingGameMode.DailyChallenge ? scenes.DailyChallengeConfigs : scenes.LootingLevelConfigs;
            return levels.TryFindId(levelID, static level => level.id, out config);
        }

        // Matches the stored levelIndex, not the place in the list; the two agree only while the
        // stages are listed in index order without gaps.
        public bool TryGetLevelConfigByLevelIndex(int levelIndex, [NotNullWhen(true)] out LootingLevelConfig? config) =>
            scenes.LootingLevelConfigs.TryFindKey(levelIndex, static level => level.stageData.levelIndex, out config);

        // Numbers count from 1, so stage 3 is the one with levelIndex 2.
        public bool TryGetLevelConfigByLevelNumber(
            int levelNumber,
            [NotNullWhen(true)] out LootingLevelConfig? config
        ) => scenes.TryGetLevelConfigByLevelIndex(levelNumber - 1, out config);

        public bool TryGetNextLevel(string? levelID, out string nextLevelID)
        {
            // On failure the id is an empty string, not null.
            nextLevelID = scenes.GetNextLevel(levelID);
            return nextLevelID.Length > 0;
        }

        /// <summary>The id of the following stage; empty after the last one and for an unknown id.</summary>
        public string GetNextLevel(string? levelID)
        {
            int index = scenes.LootingLevelConfigs.IndexOfId(levelID, static level => level.id);
            // The check for a negative index matters: an unknown id gives -1, and -1 + 1 would
            // return the first stage as its successor.
            return index < 0 ? "" : scenes.GetLevelConfigAt(index + 1)?.id ?? "";
        }

        public bool TryGetDrivingLevelConfig(
            string? levelID,
            [NotNullWhen(true)] out SceneCollection.DrivingLevelConfig? config
        ) => scenes.DrivingLevelConfigs.TryFindId(levelID, static level => level.id, out config);

        public bool TryGetDrivingLevelConfigByCarID(
            string? carID,
            [NotNullWhen(true)] out SceneCollection.DrivingLevelConfig? config
        )
        {
            var levels = scenes.DrivingLevelConfigs;
            // An unknown car gives a negative index, which is left to TryGetAt to turn down.
            return levels.TryGetAt(levels.IndexOfId(carID, static level => level.carID), out config);
        }

        public bool TryGetPredownloadAssetBundleByBundleID(
            int bundleID,
            [NotNullWhen(true)] out SceneCollection.PredownloadAssetReference? assets
        ) => scenes.PredownloadAssets.TryFindKey(bundleID, static entry => entry.bundleID, out assets);
    }
}
