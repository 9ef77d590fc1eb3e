namespace com.quorvane.KOVA.ui;

/// <summary>This version is older than the oldest one allowed: the player can only go and update.</summary>
public sealed partial class ForcedUpdatePopup(GameManager gameManager) : IContext, IForcedUpdatePopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);

    public void Show() => Visible = true;

    /// <summary>Quits even without a store page to send the player to.</summary>
    public void DownloadButtonClicked()
    {
        if (!string.IsNullOrEmpty(gameManager.GameSettings.StoreUrl))
            Services.Links.Open(gameManager.GameSettings.StoreUrl);
        Host.Quit();
    }
}
