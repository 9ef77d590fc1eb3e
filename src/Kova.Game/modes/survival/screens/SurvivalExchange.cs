namespace com.quorvane.KOVA.ui;

/// <summary>
/// The survival mode's shop: keys, hero food and posters for survival tokens, with stock counted per event. A page of
/// the survival panel, which does the purchases.
/// </summary>
public sealed partial class SurvivalExchange(GameManager gameManager, SurvivalModePanel panel)
    : IContext,
        ISurvivalExchange
{
    private const float BackToPanelSeconds = 0.3f;

    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new();
    private readonly ContextListContainer<SurvivalExchangeItem> _ListItems = new();
    private readonly ContextSetter<string> _TokensBalanceText = new();
    private readonly GameManager _gameManager = gameManager;
    private readonly SurvivalModePanel _panel = panel;
    private long _closeTime; // epoch seconds: the end of the event on show

    public void Show(long closeTime)
    {
        _closeTime = closeTime;
        RefreshItems();
        UpdateTimeRemainingText();
        RefreshTokensBalanceText();
        Visible = true;
        _gameManager.UI.onResourceChanged.AddListener(RefreshTokensBalanceText);
    }

    public void RefreshItems()
    {
        ListItems.Clear();
        foreach (
            SurvivalExchangeItemDefinition offer in _gameManager.SurvivalModeManager.EventLibrary.MerchantExchangePrizes
        )
            ListItems.Add(new SurvivalExchangeItem(_gameManager, _panel, this, offer));
    }

    /// <summary>Set as the exchange opens, and kept while it stays open.</summary>
    public void UpdateTimeRemainingText()
    {
        double seconds = (TimeUtils.EpochToUtc(_closeTime) - UnbiasedTime.Instance.UtcNow).TotalSeconds;
        _TextTimeRemaining.Value = _gameManager.LocalizationManager.GetUILocalizedText(
            UI_Text.resets_in,
            _gameManager.LocalizationManager.GetLocalisedTime((int)seconds)
        );
    }

    public void RefreshTokensBalanceText()
    {
        _TokensBalanceText.Value = _gameManager.MetaSaveData.survivalTokens.ToString();
        foreach (SurvivalExchangeItem item in ListItems)
            item.RefreshPriceText();
    }

    public void Close()
    {
        Visible = false;
        _gameManager.UI.onResourceChanged.RemoveListener(RefreshTokensBalanceText);
        Tween.DelayedCall(BackToPanelSeconds, () => _panel.PanelAnimator?.SetTrigger("FromExchange")).IgnoreTimeScale();
    }

    public void OnPressTokenInfoButton() => _gameManager.UI.Popup.ShowStandard("survival_token_info");
}
