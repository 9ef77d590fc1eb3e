namespace com.quorvane.KOVA.ui;

/// <summary>Explains the cloud save and syncs it on request.</summary>
// TODO: the popup.
public sealed class CloudSavingInfoPopup : IContext
{
    public CloudSavingInfoPopup(GameManager gameManager) { }

    public void Show() { }
}
