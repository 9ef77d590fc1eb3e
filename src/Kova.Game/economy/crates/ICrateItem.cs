namespace com.quorvane.KOVA.ui;

/// <summary>What the player can press on a crate row of the shop.</summary>
public interface ICrateItem
{
    void OnClickWatchAd();

    void OnClickSkipAdButton();

    void OnClickUseKey();

    void OnClickUseGold();

    void OnClickUseGoldOptionTwo();

    void OnClickSGradeInfo();

    void OnClickSGradeWishlistButton();
}
