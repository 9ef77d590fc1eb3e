namespace com.quorvane.KOVA.ui;

/// <summary>The menu of a paused run.</summary>
// TODO: the screen.
public sealed class PauseMenu : IContext
{
    public PauseMenu(GameManager gameManager) { }

    public void ClearActivePowerups() { }
}
