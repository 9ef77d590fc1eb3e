namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do on the hero select screen.</summary>
public interface IHeroSelect
{
    void OnBackButtonPressed();
    void OnSelectButtonPressed();
    void OnUnlockButtonPressed();
    void OnPurchaseButtonPressed();
    void OnLevelTabPressed();
    void OnRatingTabPressed();
    void OnUpgradeStarRatingPressed();
    void OnLevelUpPressed();
    void OnExchangePostersButtonPressed();
}
