namespace com.quorvane.KOVA.ui;

/// <summary>What an exchange offer of an event answers.</summary>
public interface ISeasonalEventMerchantItem
{
    void OnPressed();
}
