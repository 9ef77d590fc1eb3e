namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of the vault's offer.</summary>
public interface IVaultPanel
{
    void OnWatchAdPressed();
    void OnContinuePressed();
    void OnClosePressed();
    void OnSkipAdButtonPressed();
}
