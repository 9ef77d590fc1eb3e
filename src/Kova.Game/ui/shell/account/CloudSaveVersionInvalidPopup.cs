namespace com.quorvane.KOVA.ui;

/// <summary>The cloud save was made by a newer version: this one may not touch it. The only way on is the store.</summary>
public sealed partial class CloudSaveVersionInvalidPopup(GameManager gameManager)
    : IContext,
        ICloudSaveVersionInvalidPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _Text = new();

    public void Show(string cloudVersion)
    {
        _Text.Value = gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.cloud_save_invalid_version,
            cloudVersion,
            Services.Device.Version
        );
        Visible = true;
    }

    public void OnButtonPressed()
    {
        if (!string.IsNullOrEmpty(gameManager.GameSettings.StoreUrl))
            Services.Links.Open(gameManager.GameSettings.StoreUrl);
    }
}
