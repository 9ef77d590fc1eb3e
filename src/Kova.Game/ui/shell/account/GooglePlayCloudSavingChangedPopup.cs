namespace com.quorvane.KOVA.ui;

/// <summary>Says that the platform's cloud sign-in has changed.</summary>
// TODO: the screen.
public sealed class GooglePlayCloudSavingChangedPopup : IContext
{
    public GooglePlayCloudSavingChangedPopup(GameManager gameManager) { }

    public bool Visible { get; set; }

    public bool CanShow => false;

    public void Show() { }
}
