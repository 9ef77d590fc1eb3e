namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of the revive offer.</summary>
public interface ILootingRevive
{
    void OnCloseRevivePanelClicked();
    void OnBackButtonShop();
    void OnGoldPressed();
    void OnHeartPressed();
    void OnVideoPressed();
    void OnSkipAdPressed();
}
