namespace com.quorvane.KOVA;

/// <summary>Runs the survival events.</summary>
// TODO: the calendar, the attempts and the start of a run.
public sealed class SurvivalModeManager : Behaviour
{
    [Authored]
    public SurvivalModeConfig testConfig = null!;

    public SurvivalModeEvent? ActiveEvent { get; internal set; }
    public ChallengeModeDifficulty SelectedDifficulty { get; internal set; }

    [Authored]
    internal SurvivalModeEventLibrary _eventLibrary = new();

    public SurvivalModeEventLibrary EventLibrary => _eventLibrary;

    public bool IsMainMenuButtonAllowed => GameManager.Instance.PlayerLevelSaveData.HasBeatenLootingLevel(3);

    public bool IsFeatureUnlocked => GameManager.Instance.PlayerLevelSaveData.HasBeatenLootingLevel(4);
}
