/*
 * Receives the presses of the home page. They carry no arguments, so MainMenu, which implements
 * this, decides from its current state what a press does: open a panel, show a prompt, or nothing
 * when the offer has lapsed.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The home page's buttons.</summary>
public interface IMainMenu
{
    void OnPlayPressed();
    void OnRateUsButtonClicked();
    void OnClickNewCarUnlocked();
    void OnSettingsButtonPress();
    void OnFreeGiftAndDailyLoginButtonPressed();
    void OnGrowthFundButtonClicked();
    void OnHeatModePressed();
    void OnMonthlyCardPressed();
    void OnShareButtonPressed();
    void OnTikTokPromotionButtonPressed();
    void OnPiggyBankButtonClicked();
    void OnDailyChallengePressed();
    void OnSeasonalEventButtonPressed();
    void OnPressedSeasonalOfferButton();
    void OnPressedDiscountLabButton();
    void OnNewsButtonPressed();
    void OnPrizeTrainButtonPressed();
    void OnPressedEquipmentMergeOfferButton();
}
