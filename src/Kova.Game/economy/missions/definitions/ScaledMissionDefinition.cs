namespace com.quorvane.KOVA;

/// <summary>
/// A mission whose amount grows with the enemies of the player's highest stage. The amount is fixed when the mission
/// enters its slot.
/// </summary>
public abstract class ScaledMissionDefinition : CumulativeMissionDefinition
{
    protected abstract int BaseAmount { get; }

    public override int Target => ConfiguredOr(BaseAmount);

    protected abstract float Scale(GameManager gameManager, LevelConfig levelConfig);

    public override void ConfigureSlot(GameManager gameManager, MissionSaveSlot saveSlot)
    {
        if (LevelConfigDatabaseUtils.TryGetMissionsLevelConfig(gameManager, out LevelConfig? levelConfig))
            saveSlot.configInts = [WholeNumber(BaseAmount * Scale(gameManager, levelConfig))];
    }
}
