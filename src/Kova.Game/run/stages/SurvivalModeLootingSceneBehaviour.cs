namespace com.quorvane.KOVA;

/// <summary>Hands a survival level's configuration to the run.</summary>
public sealed class SurvivalModeLootingSceneBehaviour : Behaviour
{
    [Authored]
    internal SurvivalModeLevelConfig _levelConfig = null!;

    public SurvivalModeLevelConfig LevelConfig => _levelConfig;

    // TODO: set the stage up with a configuration of its one room.
}
