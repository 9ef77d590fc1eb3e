namespace com.quorvane.KOVA;

/// <summary>The tips of the loading screen, each held back until the player has come far enough.</summary>
public sealed class LoadingScreenTipsConfig : Asset
{
    private const int MaxDraws = 100;

    [Authored]
    internal List<LoadingScreenTip> _loadingScreenTips = [];

    /// <summary>The text key of a tip that the player is ready for, if the draws find one.</summary>
    public string? GetRandomLoadingScreenTip(GameManager gameManager)
    {
        for (int draw = 0; draw < MaxDraws && _loadingScreenTips.Count > 0; draw++)
        {
            var tip = _loadingScreenTips[Rng.Range(0, _loadingScreenTips.Count)];
            if (!string.IsNullOrEmpty(tip.locKey) && IsReached(tip, gameManager))
                return tip.locKey;
        }
        return null;
    }

    private static bool IsReached(LoadingScreenTip tip, GameManager gameManager)
    {
        var progress = gameManager.PlayerLevelSaveData;
        if (tip.minStageNumber < 1 || tip.minStageNumber < progress.HighestLootingLevelNumber)
            return true;
        return gameManager.SceneLoader.SceneCollection.TryGetLevelConfigByLevelNumber(tip.minStageNumber, out var level)
            && progress.TryGetLootingLevelSaveData(level.id, out var saved)
            && saved.HighestClearedRoomNumber >= tip.minRoomNumber;
    }

    /// <summary>A tip, and the stage and room from which it shows.</summary>
    public struct LoadingScreenTip
    {
        [LocaliseKey]
        public string locKey;
        public int minStageNumber;
        public int minRoomNumber;
    }
}
