/*
 * Presents one offer of a seasonal event's exchange and starts its purchase. RefreshState reads
 * the token balance and the purchase count from the host's record and passes them on as price and
 * stock. A press either opens the equipment panel or asks for confirmation, which ends in
 * TryPurchaseItem; the host carries out the purchase itself.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

/// <summary>One offer of an event's exchange: its reward, its price in the event's currency and what is left of it.</summary>
public sealed partial class SeasonalEventMerchantItem : MerchantOfferItem, ISeasonalEventMerchantItem
{
    private readonly ContextSetterGetter<Sprite?> _CurrencyIcon = new();
    private readonly ContextSetterGetter<Color> _ThemeColorBackground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorBorder = new();
    private readonly ContextSetterGetter<Color> _ThemeColorGradient = new();
    private readonly SeasonalEvent _host;

    public SeasonalEventMerchantItem(
        GameManager gameManager,
        SeasonalEvent host,
        SeasonalEventMerchantItemDefinition offer
    )
        : base(gameManager, offer.reward, offer.tokensCost)
    {
        (_host, MerchantItemData) = (host, offer);
        // Must come after the assignment above, since it reads both _host and MerchantItemData.
        RefreshState();
    }

    public SeasonalEventMerchantItemDefinition MerchantItemData { get; }

    public void ApplyTheme(SeasonalEventTheme theme)
    {
        _ThemeColorBackground.Value = theme.merchantItemMainColor;
        _ThemeColorBorder.Value = theme.merchantItemBorderColor;
        _ThemeColorGradient.Value = theme.merchantItemSecondaryColor;
    }

    /// <summary>Against the record of the event on the screen; offers of equal rewards share their count.</summary>
    public void RefreshState()
    {
        // Without a record the balance and the purchase count both fall back to 0.
        var record = _host.Record;
        ShowPrice(record?.TokensBalance ?? 0, MerchantItemData.tokensCost);
        ShowStock(MerchantItemData.quantityAvailable, record?.GetNumMerchantItemPurchased(MerchantItemData.ID) ?? 0);
    }

    public void OnPressed()
    {
        if (IsLocked)
            return;
        // Tested before stock and record, so a sold-out weapon or tech part still opens its panel.
        if (MerchantItemData.reward.rewardType is LineType.Equipment or LineType.TechPart)
        {
            GameManager.UI.MerchantEquipmentInfoPanel.ShowSeasonalMerchantItem(this);
            return;
        }
        if (SoldOut || _host.Record is not { } record)
            return;
        // The balance is the one at the press; TryPurchaseItem tests SoldOut again when the
        // confirmation calls it.
        ConfirmPurchase(record.TokensBalance, shortOfTokens: null, CurrencyIcon, () => TryPurchaseItem());
    }

    public bool TryPurchaseItem() => !SoldOut && _host.TryPurchaseMerchantItem(MerchantItemData);
}
