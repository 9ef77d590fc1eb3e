namespace com.quorvane.KOVA.ui;

/// <summary>The cards of a survival run.</summary>
// TODO: the screen.
public sealed class SurvivalModePowerupSelection : IContext
{
    public SurvivalModePowerupSelection(GameManager gameManager, GameLooting gameLooting) { }

    public bool Visible { get; set; }
}
