/*
 * Displays one offer at a time and sends the buy press back to the item it came from.
 * ShowMerchantItem fills the card, price and button, then Open makes the panel visible and clears
 * the remembered items before the new one is stored. The seasonal methods use the same helpers
 * with fields of their own, and at most one of the three item fields is set at a time. A press
 * tries the seasonal fields first, then _merchantItem; Hide just lowers visibility, while Close
 * also forgets the items.
 */
using System.Globalization;
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// A closer look at one piece of equipment or tech part that the merchants sell, with the button that buys it: the
/// challenge merchant's offers, and the seasonal events' offers, bundles and bundle bonuses.
/// </summary>
public sealed partial class MerchantEquipmentInfoPanel : IContext, IMerchantEquipmentInfoPanel
{
    /// <summary>What the buy button shows: nothing (the note instead), a token price, or a price in money.</summary>
    public const int NoBuyButton = 0;
    public const int TokenBuyButton = 1;
    public const int IapBuyButton = 2;

    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<string> _PriceText = new();
    private readonly ContextSetter<Color> _PriceTextColor = new();
    private readonly ContextSetter<Sprite?> _CurrencyIcon = new();
    private readonly ContextSetter<string> _BottomText = new();
    private readonly ContextSetterGetter<int> _VisibleBuyButtonState = new();
    private readonly ContextSetter<string> _TextIapPriceOriginal = new();
    private readonly ContextSetter<string> _TextIapPriceActual = new();
    private readonly GameManager _gameManager;
    /// <summary>
    /// The challenge offer that a buy press purchases; null while seasonal content is shown.
    /// </summary>
    private MerchantExchangeRewardItem? _merchantItem;

    public MerchantEquipmentInfoPanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        EquipmentInfoPanel = new(gameManager);
    }

    public EquipmentInfoPanel EquipmentInfoPanel { get; }

    private LocalizationManager Texts => _gameManager.LocalizationManager;

    public void ShowMerchantItem(MerchantExchangeRewardItem? item)
    {
        if (item?.MerchantItem?.reward is not { rewardType: LineType.Equipment or LineType.TechPart } reward)
            return;
        string id = reward.equipmentId ?? "";
        // An id without a config is logged and nothing changes, so no card is built for equipment
        // the collection does not know.
        if (_gameManager.EquipmentCollectionData.GetConfig(id) is null)
        {
            Log.Error("EventMerchantExchangeEquipmentPreviewPanel.Show : Equipment config for '" + id + "' is null");
            return;
        }
        ShowCard(
            reward.equipmentId,
            reward.equipmentRarity,
            Texts.GetUILocalizedText(UI_Text.buy_x, EquipmentName(id))
        );
        int price = item.MerchantItem.tokensCost;
        _PriceText.Value = price.ToString(CultureInfo.InvariantCulture);
        _PriceTextColor.Value = MerchantOfferItem.PriceColour(_gameManager.MetaSaveData.merchantTokens, price);
        // A sold-out item gives up its price button for the note below. Otherwise the token button
        // shows even when the balance is too small, as TryPurchaseItem checks that.
        SetBuyButtonState(item.SoldOut ? NoBuyButton : TokenBuyButton);
        _BottomText.Value = Texts.GetUILocalizedText(UI_Text.sold_out);
        _CurrencyIcon.Value = _gameManager.UI.UISettings.rewardIcons.merchantExchangeToken;
        Open();
        // Must follow Open, which clears this field.
        _merchantItem = item;
    }

    public void OnBuyButtonPressed()
    {
        // True means a seasonal item took the press, whether or not it was bought.
        if (TryBuySeasonal())
            return;
        if (_merchantItem is { } item && item.TryPurchaseItem())
            Hide();
    }

    public void OnCloseButtonPressed()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickClose);
        Close();
    }

    public void Close()
    {
        ClearLastItem();
        Hide();
    }

    public void ClearLastItem()
    {
        _merchantItem = null;
        ClearSeasonalItems();
    }

    private void ShowCard(string? equipmentId, EquipmentRarity rarity, string title)
    {
        EquipmentInfoPanel.Show(equipmentId ?? "", rarity, 0);
        _TitleText.Value = title;
    }

    private string EquipmentName(string? id) => Texts.GetEquipmentName(id ?? "");

    private void SetBuyButtonState(int state) => _VisibleBuyButtonState.Value = state;

    private void Open()
    {
        _Visible.Value = true;
        // Drops what the previous offer left, so a later press cannot buy it under the new card;
        // callers therefore store their item after this call.
        ClearLastItem();
    }

    private void Hide() => _Visible.Value = false;
}
