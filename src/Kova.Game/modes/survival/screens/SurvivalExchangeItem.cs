using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

/// <summary>One offer of the survival exchange: its reward, price and the stock left in this event.</summary>
public sealed class SurvivalExchangeItem : MerchantOfferItem, ISurvivalExchangeItem
{
    private readonly SurvivalModePanel _panel;
    private readonly SurvivalExchange _exchange;

    public SurvivalExchangeItem(
        GameManager gameManager,
        SurvivalModePanel panel,
        SurvivalExchange exchange,
        SurvivalExchangeItemDefinition item
    )
        : base(gameManager, item.reward, item.tokensCost)
    {
        (_panel, _exchange, MerchantItem) = (panel, exchange, item);
        RefreshState();
    }

    public SurvivalExchangeItemDefinition MerchantItem { get; }

    private int Tokens => GameManager.MetaSaveData.survivalTokens;

    public void RefreshState()
    {
        RefreshPriceText();
        RefreshQuantityText();
    }

    public void RefreshPriceText() => ShowPrice(Tokens, MerchantItem.tokensCost);

    /// <summary>The stock is counted in the record of the event on show.</summary>
    public void RefreshQuantityText()
    {
        var record = GameManager.PlayerState.SurvivalModeSaveData.GetOrCreateEventData(_panel.CurrentEvent?.id);
        ShowStock(MerchantItem.quantityAvailable, record?.GetNumPurchasesForMerchantItem(MerchantItem.ID) ?? 0);
    }

    public void OnPressed()
    {
        // This exchange has no preview of an equipment or tech part.
        if (IsLocked || MerchantItem.reward.rewardType is LineType.Equipment or LineType.TechPart || SoldOut)
            return;
        ConfirmPurchase(
            Tokens,
            "not_enough_survival_tokens",
            GameManager.UI.UISettings.rewardIcons.survivalExchangeToken,
            TryPurchaseItem
        );
    }

    /// <summary>The panel buys it; the spent-currency sound plays only when it did.</summary>
    public void TryPurchaseItem()
    {
        if (SoldOut || !_panel.TryPurchaseMerchantItem(MerchantItem))
            return;
        RefreshQuantityText();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UISurvivalCurrencySpent);
    }
}
