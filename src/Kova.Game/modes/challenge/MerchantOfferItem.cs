using System.Globalization;
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

/// <summary>
/// What the merchants' offers share: the reward on a card for equipment and tech parts or as an icon and an amount for
/// the rest, its price, white while the balance covers it and red when not, and what is left of its stock.
/// </summary>
public abstract partial class MerchantOfferItem : IContext
{
    private static readonly Color Affordable = new(1, 1, 1, 1);
    private static readonly Color TooDear = new(1, 0, 0, 1);

    private readonly ContextSetterGetter<string> _TextPrice = new();
    private readonly ContextSetter<string> _TextQty = new();
    private readonly ContextSetter<string> _TextUses = new();
    private readonly ContextSetterGetter<bool> _SoldOut = new();
    private readonly ContextSetterGetter<Color> _PriceTextColor = new();
    private readonly ContextSetter<bool> _IsEquipment = new();
    private readonly ContextSetter<Sprite?> _RewardIcon = new();
    private readonly ContextSetter<string> _RewardAmountText = new();
    private readonly ContextSetter<string> _TextRarity = new();
    private readonly ContextSetter<string> _TextName = new();
    private readonly ContextSetterGetter<bool> _IsLocked = new();
    private readonly ContextSetter<string> _LockedText = new();

    private readonly RewardItemDefinition _reward;
    private readonly int _tokensCost;

    protected MerchantOfferItem(GameManager gameManager, RewardItemDefinition reward, int tokensCost)
    {
        GameManager = gameManager;
        (_reward, _tokensCost) = (reward, tokensCost);
        EquipmentPolaroid = new(gameManager);
        _TextPrice.Value = tokensCost.ToString(CultureInfo.InvariantCulture);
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
    }

    public EquipmentPolaroid EquipmentPolaroid { get; }

    protected GameManager GameManager { get; }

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

    protected void ShowPrice(int balance, int price) => _PriceTextColor.Value = PriceColour(balance, price);

    /// <summary>
    /// Asks the player to confirm the purchase at its token price; a balance short of it shows the text given instead,
    /// or nothing without one.
    /// </summary>
    protected void ConfirmPurchase(int balance, string? shortOfTokens, Sprite? tokenIcon, Action purchase)
    {
        var ui = GameManager.UI;
        if (balance < _tokensCost)
        {
            if (shortOfTokens is not null)
                ui.Popup.ShowStandard(shortOfTokens);
            return;
        }
        ui.ShopPurchaseConfirmationPopup.Show(_reward, _tokensCost, tokenIcon, purchase);
    }

    /// <summary>A quantity below 1 never runs out.</summary>
    protected void ShowStock(int quantity, int bought)
    {
        var texts = GameManager.LocalizationManager;
        if (quantity < 1)
        {
            _TextUses.Value = texts.GetUILocalizedText(UI_Text.unlimited_remaining);
            _SoldOut.Value = false;
            return;
        }
        _TextUses.Value = texts.GetUILocalizedText(
            UI_Text.x_y_remaining,
            Math.Max(0, quantity - bought).ToString(CultureInfo.InvariantCulture),
            quantity.ToString(CultureInfo.InvariantCulture)
        );
        _SoldOut.Value = quantity - bought < 1;
    }
}
