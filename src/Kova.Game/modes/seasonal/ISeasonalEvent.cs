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

/// <summary>What a mission row answers.</summary>
public interface ISeasonalEventMissionItem
{
    void OnPress();
}

/// <summary>What an exchange offer of an event answers.</summary>
public interface ISeasonalEventMerchantItem
{
    void OnPressed();
}

/// <summary>What a bundle card answers.</summary>
public interface ISeasonalEventBundle
{
    void OnPurchasePressed();

    void OnPressed();
}

/// <summary>What a bundle bonus card answers.</summary>
public interface ISeasonalEventBundleBonus
{
    void OnPressed();
}

/// <summary>What the bonus pass page's buttons call.</summary>
public interface ISeasonalEventBonusPass
{
    void OnCloseButtonPressed();

    void OnPressedBuyTierB();

    void OnPressedBuyTierA();
}

/// <summary>What a reward of the bonus pass answers.</summary>
public interface ISeasonalEventBonusPassRewardItem
{
    void OnButtonPressed();
}
