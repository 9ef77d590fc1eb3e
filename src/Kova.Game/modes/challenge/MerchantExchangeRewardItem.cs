using System.Globalization;
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

/// <summary>One offer of the merchant exchange: its reward, its token price and how many are left this period.</summary>
public sealed class MerchantExchangeRewardItem : IContext, IMerchantExchangeRewardItem
{
    private static readonly Color Affordable = new(1, 1, 1, 1);
    private static readonly Color TooDear = new(1, 0, 0, 1);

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
    private readonly MerchantExchange _exchange;

    public MerchantExchangeRewardItem(
        GameManager gameManager,
        MerchantExchange exchange,
        int id,
        MerchantExchangeItemDefinition definition
    )
    {
        (_gameManager, _exchange, ID, MerchantItem) = (gameManager, exchange, id, definition);
        EquipmentPolaroid = new(gameManager);
        RewardItemDefinition reward = definition.reward;
        _TextPrice.Value = definition.tokensCost.ToString(CultureInfo.InvariantCulture);
        _TextQty.Value = reward.amount.ToString(CultureInfo.InvariantCulture);
        if (IsEquipmentLike(reward.rewardType))
        {
            _IsEquipment.Value = true;
            Color colour = gameManager.UI.UISettings.equipmentColours.GetTextColour(reward.equipmentRarity);
            _TextRarity.Value = StringUtils.GetRichTextColourised(
                gameManager.LocalizationManager.GetEquipmentRarityName(reward.equipmentRarity),
                colour
            );
            _TextName.Value = StringUtils.GetRichTextColourised(reward.Name ?? "", colour);
            ShowCard(EquipmentPolaroid, reward);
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

    /// <summary>Keys the purchase history; never shown.</summary>
    public int ID { get; }
    public MerchantExchangeItemDefinition MerchantItem { get; }
    public EquipmentPolaroid EquipmentPolaroid { get; }

    public bool SoldOut => _SoldOut.Value;
    public bool IsLocked => _IsLocked.Value;

    private MetaSaveData Meta => _gameManager.MetaSaveData;
    private MerchantExchangeSaveData Save => _gameManager.PlayerState.MerchantExchangeSaveData;

    /// <summary>The kinds shown as a card rather than an icon and an amount.</summary>
    public static bool IsEquipmentLike(LineType type) =>
        type
            is LineType.Equipment
                or LineType.TechPart
                or LineType.RandomEquipmentNormal
                or LineType.RandomEquipmentSGrade
                or LineType.RandomTechPart;

    /// <summary>Shows a card for an equipment-like reward, by its kind.</summary>
    public static void ShowCard(EquipmentPolaroid card, RewardItemDefinition reward)
    {
        switch (reward.rewardType)
        {
            case LineType.Equipment:
                card.ShowEquipment(reward.equipmentId ?? "", reward.equipmentRarity);
                break;
            case LineType.TechPart:
                card.ShowTechPart(reward.equipmentId ?? "", reward.equipmentRarity);
                break;
            case LineType.RandomEquipmentNormal:
                card.ShowRandomEquipment(reward.equipmentRarity, EquipmentRank.Normal);
                break;
            case LineType.RandomEquipmentSGrade:
                card.ShowRandomEquipment(reward.equipmentRarity, EquipmentRank.SGrade);
                break;
            case LineType.RandomTechPart:
                card.ShowRandomTechPart(reward.equipmentRarity);
                break;
        }
    }

    /// <summary>White while the balance pays for it, red when it does not.</summary>
    public static Color PriceColour(int balance, int price) => balance >= price ? Affordable : TooDear;

    public void RefreshPriceText() => _PriceTextColor.Value = PriceColour(Meta.merchantTokens, MerchantItem.tokensCost);

    public void RefreshState()
    {
        RefreshPriceText();
        int quantity = MerchantItem.quantityAvailable;
        var texts = _gameManager.LocalizationManager;
        if (quantity < 1)
        {
            _TextUses.Value = texts.GetUILocalizedText("unlimited_remaining");
            _SoldOut.Value = false;
            return;
        }
        int bought = Save.GetNumPurchased(ID);
        _TextUses.Value = texts.GetUILocalizedText(
            "x_y_remaining",
            Math.Max(0, quantity - bought).ToString(CultureInfo.InvariantCulture),
            quantity.ToString(CultureInfo.InvariantCulture)
        );
        _SoldOut.Value = quantity - bought < 1;
    }

    public void OnPressed()
    {
        if (IsLocked)
            return;
        if (MerchantItem.reward.rewardType is LineType.Equipment or LineType.TechPart)
        {
            _gameManager.UI.MerchantEquipmentInfoPanel.ShowMerchantItem(this);
            return;
        }
        if (SoldOut)
            return;
        if (Meta.merchantTokens < MerchantItem.tokensCost)
        {
            _gameManager.UI.Popup.ShowStandard("not_enough_merchant_tokens");
            return;
        }
        _gameManager.UI.ShopPurchaseConfirmationPopup.Show(
            MerchantItem.reward,
            MerchantItem.tokensCost,
            _gameManager.UI.UISettings.rewardIcons.merchantExchangeToken,
            () => TryPurchaseItem()
        );
    }

    public bool TryPurchaseItem()
    {
        var ui = _gameManager.UI;
        if (!UnbiasedTime.Instance.ServerTimeValid)
        {
            ui.Popup.ShowStandard("feature_offline");
            return false;
        }
        if (Meta.merchantTokens < MerchantItem.tokensCost)
        {
            ui.Popup.ShowStandard("not_enough_merchant_tokens");
            return false;
        }
        if (SoldOut)
            return false;

        var drop = new RewardDrop(RewardSource.MerchantExchange);
        MerchantItem.reward.PopulateRewardDrop(_gameManager, drop, scaleRewards: true);
        int earlier = Save.GetNumPurchased(ID);
        var state = _gameManager.PlayerState;
        // Tokens are no currency of the backend: they leave the balance directly.
        Meta.merchantTokens -= MerchantItem.tokensCost;
        state.AddReward(drop, rewardImmediately: true);
        state.Save(SavingSlot.Meta);
        ui.onResourceChanged.Dispatch();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIChallengeCurrencySpent);
        ui.YouReceivedPopup.Show(drop, groupBlueprints: false, onClosed: RefreshState, animate: true);
        _gameManager.Analytics.TrackMerchantExchangePurchase(
            MerchantItem.tokensCost,
            MerchantItem.quantityAvailable,
            earlier,
            drop
        );
        if (MerchantItem.quantityAvailable <= 0)
            return true;
        Save.AddPurchaseOfItem(ID);
        state.Save(SavingSlot.MerchantExchange);
        RefreshState();
        return true;
    }
}
