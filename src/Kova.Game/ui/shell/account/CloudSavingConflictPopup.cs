namespace com.quorvane.KOVA.ui;

/// <summary>The choice between the local and the cloud save after a login conflict.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class CloudSavingConflictPopup : IContext
{
    public CloudSavingConflictPopup(GameManager gameManager) { }

    public bool Visible { get; set; }
}
