namespace com.quorvane.KOVA.ui;

/// <summary>What each scrap machine still needs.</summary>
// TODO: the bar.
public sealed class SurvivalModeObjectivesBar : IContext
{
    public SurvivalModeObjectivesBar(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Init(SurvivalModeLootingGameplay gameplay) { }
}
