namespace com.quorvane.KOVA.ui;

/// <summary>The ways to claim the free gift, and a look at its equipment.</summary>
public interface IFreeGiftPanel
{
    void OnPressClaimReward();

    void OnPressWatchAd();

    void OnPressSkipAd();

    void OnPressEquipment();
}
