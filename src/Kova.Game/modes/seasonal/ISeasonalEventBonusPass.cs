namespace com.quorvane.KOVA.ui;

/// <summary>What the bonus pass page's buttons call.</summary>
public interface ISeasonalEventBonusPass
{
    void OnCloseButtonPressed();

    void OnPressedBuyTierB();

    void OnPressedBuyTierA();
}
