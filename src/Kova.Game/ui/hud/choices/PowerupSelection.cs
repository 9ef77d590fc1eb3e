namespace com.quorvane.KOVA.ui;

/// <summary>The cards of a level-up or a workbench.</summary>
// TODO: the screen.
public sealed class PowerupSelection : IContext
{
    public PowerupSelection(GameManager gameManager) { }

    public void ShowLevelUpReward() { }

    public void ShowWorkbenchReward() { }
}
