namespace com.quorvane.KOVA.ui;

/// <summary>What the seasonal event screen's buttons call.</summary>
public interface ISeasonalEvent
{
    void GoToMissions();

    void GoToShop();

    void GoToBonusPass();

    void GoToBundles();

    void OnCloseButtonPressed();

    void OnPressedCurrencyInfo();
}
