/*
 * Names the presses GrowthFundPanel answers: closing, buying a tier, switching pass.
 */
namespace com.quorvane.KOVA.ui;

public interface IGrowthFundPanel
{
    void OnCloseButtonPressed();

    void OnPressedBuyTierB();

    void OnPressedBuyTierA();

    void OnPressedSwitchToRegularPass();

    void OnPressedSwitchToElitePass();
}
