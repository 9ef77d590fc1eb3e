namespace com.quorvane.KOVA.ui;

/// <summary>What the merchant exchange's buttons call.</summary>
public interface IMerchantExchange
{
    void Close();

    void OnPressMerchantTokenInfo();
}
