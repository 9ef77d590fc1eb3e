namespace com.quorvane.KOVA.ui;

/// <summary>A stage's row on the heat stage select: its title and its three difficulties.</summary>
public sealed partial class HeatModeStageRow(GameManager gameManager) : IContext
{
    private readonly ContextSetter<string> _Title = new();

    public HeatStage HeatStage1 { get; } = new(gameManager);
    public HeatStage HeatStage2 { get; } = new(gameManager);
    public HeatStage HeatStage3 { get; } = new(gameManager);

    /// <summary>True when all three difficulties have been beaten.</summary>
    public bool SetStage(LootingLevelConfig level)
    {
        _Title.Value = LevelUtils.GetLevelTitle(gameManager, level);
        bool first = HeatStage1.SetStage(level, 1);
        bool second = HeatStage2.SetStage(level, 2);
        bool third = HeatStage3.SetStage(level, 3);
        return first && second && third;
    }
}
