/*
 * Lists the button calls that ChallengeModePanel answers by changing the selected difficulty,
 * starting a run, handling attempts or moving to another screen.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>What the daily challenge panel's buttons call.</summary>
public interface IChallengeModePanel
{
    void OnPressedBack();

    void OnPressedPlay();

    void OnPressedMerchantShop();

    void CycleDifficultyLeft();

    void CycleDifficultyRight();

    void OnPressedInfoButton();

    void CloseNoMoreAttemptsPopup();

    void OnClickBuyMoreAttemptsForGold();

    void OnClickMCGetUnlimitedAttempts();

    void GoToMonthlyCard();
}
