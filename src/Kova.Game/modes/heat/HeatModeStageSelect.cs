namespace com.quorvane.KOVA.ui;

/// <summary>The screen on which a heat stage is chosen.</summary>
// TODO: the screen.
public sealed class HeatModeStageSelect : IContext
{
    public HeatModeStageSelect(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Show() { }
}
