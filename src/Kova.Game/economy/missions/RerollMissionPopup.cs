namespace com.quorvane.KOVA.ui;

/// <summary>The offer to swap a daily mission for another.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class RerollMissionPopup : IContext
{
    public RerollMissionPopup(GameManager gameManager) { }

    public bool Visible { get; set; }
}
