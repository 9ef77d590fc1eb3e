namespace com.quorvane.KOVA.ui;

/// <summary>What an offer of the merchant exchange answers.</summary>
public interface IMerchantExchangeRewardItem
{
    void OnPressed();
}
