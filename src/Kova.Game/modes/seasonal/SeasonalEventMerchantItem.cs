using System.Globalization;
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

/// <summary>One offer of an event's exchange: its reward, its price in the event's currency and what is left of it.</summary>
public sealed class SeasonalEventMerchantItem : IContext, ISeasonalEventMerchantItem
{
    private readonly ContextSetterGetter<string> _TextPrice = new();
    private readonly ContextSetter<string> _TextQty = new();
    private readonly ContextSetter<string> _TextUses = new();
    private readonly ContextSetterGetter<bool> _SoldOut = new();
    private readonly ContextSetterGetter<Color> _PriceTextColor = new();
    private readonly ContextSetterGetter<Sprite?> _CurrencyIcon = new();
    private readonly ContextSetterGetter<Color> _ThemeColorBackground = new();
    private readonly ContextSetterGetter<Color> _ThemeColorBorder = new();
    private readonly ContextSetterGetter<Color> _ThemeColorGradient = new();
    private readonly ContextSetter<bool> _IsEquipment = new();
    private readonly ContextSetter<string> _TextRarity = new();
    private readonly ContextSetter<string> _TextName = new();
    private readonly ContextSetter<Sprite?> _RewardIcon = new();
    private readonly ContextSetter<string> _RewardAmountText = new();
    private readonly ContextSetterGetter<bool> _IsLocked = new();
    private readonly ContextSetter<string> _LockedText = new();
    private readonly GameManager _gameManager;
    private readonly SeasonalEvent _host;

    public SeasonalEventMerchantItem(
        GameManager gameManager,
        SeasonalEvent host,
        SeasonalEventMerchantItemDefinition offer
    )
    {
        (_gameManager, _host, MerchantItemData) = (gameManager, host, offer);
        EquipmentPolaroid = new(gameManager);
        RewardItemDefinition reward = offer.reward;
        _TextPrice.Value = offer.tokensCost.ToString(CultureInfo.InvariantCulture);
        _TextQty.Value = reward.amount.ToString(CultureInfo.InvariantCulture);
        if (MerchantExchangeRewardItem.IsEquipmentLike(reward.rewardType))
        {
            _IsEquipment.Value = true;
            Color colour = gameManager.UI.UISettings.equipmentColours.GetTextColour(reward.equipmentRarity);
            _TextRarity.Value = StringUtils.GetRichTextColourised(
                gameManager.LocalizationManager.GetEquipmentRarityName(reward.equipmentRarity),
                colour
            );
            _TextName.Value = StringUtils.GetRichTextColourised(reward.Name ?? "", colour);
            MerchantExchangeRewardItem.ShowCard(EquipmentPolaroid, reward);
            EquipmentPolaroid.VisibleVFX = false;
        }
        else
        {
            _IsEquipment.Value = false;
            _TextName.Value = reward.Name ?? "";
            _RewardIcon.Value = reward.Icon;
            _RewardAmountText.Value = string.Format(CultureInfo.InvariantCulture, "+{0}", reward.amount);
        }
        _IsLocked.Value = RewardUtils.IsRewardTypeLocked(reward.rewardType, gameManager, out string lockedText);
        _LockedText.Value = lockedText;
        RefreshState();
    }

    public SeasonalEventMerchantItemDefinition MerchantItemData { get; }
    public EquipmentPolaroid EquipmentPolaroid { get; }

    public string TextPrice => _TextPrice.Value;
    public bool SoldOut => _SoldOut.Value;
    public Color PriceTextColor => _PriceTextColor.Value;

    public Sprite? CurrencyIcon
    {
        get => _CurrencyIcon.Value;
        set => _CurrencyIcon.Value = value;
    }

    public void ApplyTheme(SeasonalEventTheme theme)
    {
        _ThemeColorBackground.Value = theme.merchantItemMainColor;
        _ThemeColorBorder.Value = theme.merchantItemBorderColor;
        _ThemeColorGradient.Value = theme.merchantItemSecondaryColor;
    }

    public void RefreshState()
    {
        var record = _host.Record;
        _PriceTextColor.Value = MerchantExchangeRewardItem.PriceColour(
            record?.TokensBalance ?? 0,
            MerchantItemData.tokensCost
        );
        int quantity = MerchantItemData.quantityAvailable;
        var texts = _gameManager.LocalizationManager;
        if (quantity <= 0)
        {
            _TextUses.Value = texts.GetUILocalizedText("unlimited_remaining");
            _SoldOut.Value = false;
            return;
        }
        int bought = record?.GetNumMerchantItemPurchased(MerchantItemData.ID) ?? 0;
        _TextUses.Value = texts.GetUILocalizedText(
            "x_y_remaining",
            Math.Max(0, quantity - bought).ToString(CultureInfo.InvariantCulture),
            quantity.ToString(CultureInfo.InvariantCulture)
        );
        _SoldOut.Value = quantity - bought < 1;
    }

    public void OnPressed()
    {
        if (_IsLocked.Value)
            return;
        if (MerchantItemData.reward.rewardType is LineType.Equipment or LineType.TechPart)
        {
            _gameManager.UI.MerchantEquipmentInfoPanel.ShowSeasonalMerchantItem(this);
            return;
        }
        if (SoldOut || _host.Record is not { } record || record.TokensBalance < MerchantItemData.tokensCost)
            return;
        _gameManager.UI.ShopPurchaseConfirmationPopup.Show(
            MerchantItemData.reward,
            MerchantItemData.tokensCost,
            CurrencyIcon,
            () => TryPurchaseItem()
        );
    }

    public bool TryPurchaseItem() => !SoldOut && _host.TryPurchaseMerchantItem(MerchantItemData);
}
