namespace com.quorvane.KOVA.ui;

/// <summary>The bar of mission stars.</summary>
// TODO: the screen.
public sealed class MissionsProgressBar : IContext
{
    public MissionsProgressBar(GameManager gameManager, Context context) { }

    public enum Context
    {
        MenuBar,
        MissionsPanel,
        EndGame,
        LevelUp,
    }

    public bool Visible { get; set; }

    public void Refresh(int stars, MissionStarLevelDefinition? current, MissionStarLevelDefinition? next) { }

    public void RefreshGetMoreScrapTooltipVisibility() { }
}
