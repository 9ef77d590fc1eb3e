namespace com.quorvane.KOVA.ui;

/// <summary>One offer of the survival exchange: its reward, price and the stock left in this event.</summary>
public sealed class SurvivalExchangeItem : IContext, ISurvivalExchangeItem
{
    private static readonly Color _affordable = new(1f, 1f, 1f, 1f);
    private static readonly Color _tooDear = new(1f, 0f, 0f, 1f);

    private readonly ContextSetter<string> _TextPrice = new();
    private readonly ContextSetter<string> _TextQty = new();
    private readonly ContextSetter<string> _TextUses = new();
    private readonly ContextSetterGetter<bool> _SoldOut = new();
    private readonly ContextSetter<Color> _PriceTextColor = new();
    private readonly ContextSetter<bool> _IsEquipment = new();
    private readonly ContextSetter<Sprite?> _RewardIcon = new();
    private readonly ContextSetter<string> _RewardAmountText = new();
    private readonly ContextSetter<string> _TextRarity = new();
    private readonly ContextSetter<string> _TextName = new();
    private readonly ContextSetterGetter<bool> _IsLocked = new();
    private readonly ContextSetter<string> _LockedText = new();
    private readonly GameManager _gameManager;
    private readonly SurvivalModePanel _panel;
    private readonly SurvivalExchange _exchange;
    private readonly SurvivalExchangeItemDefinition _item;

    public SurvivalExchangeItem(
        GameManager gameManager,
        SurvivalModePanel panel,
        SurvivalExchange exchange,
        SurvivalExchangeItemDefinition item
    )
    {
        (_gameManager, _panel, _exchange, _item) = (gameManager, panel, exchange, item);
        EquipmentPolaroid = new(gameManager);
        _TextPrice.Value = item.tokensCost.ToString();
        _TextQty.Value = item.reward.amount.ToString();
        ShowReward(item.reward);
        IsLocked = RewardUtils.IsRewardTypeLocked(item.reward.rewardType, gameManager, out string lockedText);
        _LockedText.Value = lockedText;
        RefreshPriceText();
        RefreshQuantityText();
    }

    public SurvivalExchangeItemDefinition MerchantItem => _item;
    public EquipmentPolaroid EquipmentPolaroid { get; }

    public bool SoldOut
    {
        get => _SoldOut.Value;
        set => _SoldOut.Value = value;
    }

    public bool IsLocked
    {
        get => _IsLocked.Value;
        set => _IsLocked.Value = value;
    }

    private int Tokens => _gameManager.MetaSaveData.survivalTokens;

    // As the merchant exchange shows its rewards: equipment-like ones as a card, the rest as an icon and an amount.
    private void ShowReward(RewardItemDefinition reward)
    {
        bool equipment = MerchantExchangeRewardItem.IsEquipmentLike(reward.rewardType);
        _IsEquipment.Value = equipment;
        if (!equipment)
        {
            _TextName.Value = reward.Name ?? "";
            _RewardIcon.Value = reward.Icon;
            _RewardAmountText.Value = $"+{reward.amount}";
            return;
        }
        Color colour = _gameManager.UI.UISettings.equipmentColours.GetTextColour(reward.equipmentRarity);
        LocalizationManager texts = _gameManager.LocalizationManager;
        _TextRarity.Value = StringUtils.GetRichTextColourised(
            texts.GetEquipmentRarityName(reward.equipmentRarity),
            colour
        );
        _TextName.Value = StringUtils.GetRichTextColourised(reward.Name ?? "", colour);
        MerchantExchangeRewardItem.ShowCard(EquipmentPolaroid, reward);
        EquipmentPolaroid.VisibleVFX = false;
    }

    public void RefreshState()
    {
        RefreshPriceText();
        RefreshQuantityText();
    }

    public void RefreshPriceText() => _PriceTextColor.Value = Tokens >= _item.tokensCost ? _affordable : _tooDear;

    public void RefreshQuantityText()
    {
        LocalizationManager texts = _gameManager.LocalizationManager;
        if (!_item.IsLimited)
        {
            _TextUses.Value = texts.GetUILocalizedText("unlimited_remaining");
            SoldOut = false;
            return;
        }
        var record = _gameManager.PlayerState.SurvivalModeSaveData.GetOrCreateEventData(_panel.CurrentEvent?.id);
        int left = _item.quantityAvailable - (record?.GetNumPurchasesForMerchantItem(_item.ID) ?? 0);
        _TextUses.Value = texts.GetUILocalizedText("x_y_remaining", Math.Max(0, left), _item.quantityAvailable);
        SoldOut = left < 1;
    }

    public void OnPressed()
    {
        if (
            IsLocked
            || _item.reward.rewardType
                is RewardItemDefinition.RewardType.Equipment
                    or RewardItemDefinition.RewardType.TechPart
            || SoldOut
        )
            return;
        if (Tokens < _item.tokensCost)
        {
            _gameManager.UI.Popup.ShowStandard("not_enough_survival_tokens");
            return;
        }
        _gameManager.UI.ShopPurchaseConfirmationPopup.Show(
            _item.reward,
            _item.tokensCost,
            _gameManager.UI.UISettings.rewardIcons.survivalExchangeToken,
            TryPurchaseItem
        );
    }

    /// <summary>The panel buys it; the spent-currency sound plays only when it did.</summary>
    public void TryPurchaseItem()
    {
        if (SoldOut || !_panel.TryPurchaseMerchantItem(_item))
            return;
        RefreshQuantityText();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UISurvivalCurrencySpent);
    }
}
