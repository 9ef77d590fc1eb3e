namespace com.quorvane.KOVA.ui;

/// <summary>The survival mode's screen.</summary>
// TODO: the screen.
public sealed class SurvivalModePanel : IContext
{
    public SurvivalModePanel(GameManager gameManager) { }

    public void Close() { }
}
