namespace com.quorvane.KOVA.ui;

/// <summary>What the merchants' equipment preview answers.</summary>
public interface IMerchantEquipmentInfoPanel
{
    void OnBuyButtonPressed();

    void OnCloseButtonPressed();
}
