namespace com.quorvane.KOVA.ui;

/// <summary>The notice that the cloud save needs a newer version of the game.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class CloudSaveVersionInvalidPopup : IContext
{
    public CloudSaveVersionInvalidPopup(GameManager gameManager) { }

    public bool Visible { get; set; }
}
