namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do on the loading screen.</summary>
public interface ILoadingScreen
{
    void OnConfirmPressed();
    void OnClickSecretButton();
}
