namespace com.quorvane.KOVA;

/// <summary>Runs the daily challenge.</summary>
// TODO: attempts, the daily reset and the day's modifiers.
public sealed class DailyChallengeManager : Behaviour
{
    [Authored]
    internal DailyChallengeSettings _settings = null!;

    public DailyChallengeSettings Settings => _settings;
    public bool IsUnlocked =>
        GameManager.Instance.PlayerLevelSaveData.HighestLootingLevelNumber > _settings.unlockInBossStage;

    public int GetTodaysModifiers(ChallengeModeDifficulty difficulty, StageModCollection modifiers) => 0;
}
