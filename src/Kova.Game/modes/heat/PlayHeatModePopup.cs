namespace com.quorvane.KOVA.ui;

/// <summary>The popup that starts a heat run on the chosen stage.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class PlayHeatModePopup : IContext
{
    public PlayHeatModePopup(GameManager gameManager) { }

    public bool Visible { get; set; }
}
