/*
 * Declares a reroll popup's presses: close, buy and gold balance.
 */
namespace com.quorvane.KOVA.ui;

public interface IRerollMissionPopup
{
    void OnClosePressed();

    void OnBuyButtonPressed();

    void OnPressedGoldBalance();
}
