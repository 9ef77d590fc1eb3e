namespace com.quorvane.KOVA.ui;

/// <summary>The tabs and the way out of the gift popup.</summary>
public interface IFreeGiftAndDailyLoginPopup
{
    void OnFreeGiftTabPressed();

    void OnDailyLoginTabPressed();

    void Close();
}
