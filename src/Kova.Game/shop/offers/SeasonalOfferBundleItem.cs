/*
 * Holds the display state of one bundle in a seasonal offer and starts its purchase. Init must
 * come first: it stores the offer id and the bundle, fills prices and rewards, and calls
 * RefreshUses for the remaining count. ApplyTheme sets the colours in a separate step, and
 * OnPressedBuy asks the seasonal offer manager for the purchase and refreshes the count on
 * success. Purchased counts are held by the manager, so this item reads them again and keeps none
 * of its own.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

public interface ISeasonalOfferBundleItem
{
    void OnPressedBuy();
}

/// <summary>One bundle of a seasonal offer: up to three rewards, its prices and what is left of it.</summary>
public sealed partial class SeasonalOfferBundleItem : IContext, ISeasonalOfferBundleItem
{
    private readonly ContextSetterGetter<bool> _Purchased = new();
    private readonly ContextSetter<string> _TextPrice = new();
    private readonly ContextSetter<string> _TextPriceStrikeout = new();
    private readonly ContextSetter<bool> _VisibleTextStrikeout = new();
    private readonly ContextSetter<Color> _ColorHeader = new();
    private readonly ContextSetter<Color> _ColorBackground = new();
    private readonly ContextSetter<Color> _ColorHeaderText = new();
    private readonly ContextSetter<Color> _ColorOutline = new();
    private readonly ContextSetter<string> _TextRemaining = new();
    private readonly ContextSetter<string> _Reward1EquipmentNameText = new();
    private readonly ContextSetter<bool> _VisibleReward1EquipmentNameText = new();

    private readonly GameManager _gameManager;
    private readonly SeasonalOfferPopup _popup;
    private string _offerId = "";
    /// <summary>
    /// Null until Init, and the other steps that need the bundle return early while it is.
    /// </summary>
    private SeasonalOfferData.BundleData? _bundleOfferData;

    public SeasonalOfferBundleItem(GameManager gameManager, SeasonalOfferPopup popup)
    {
        _gameManager = gameManager;
        _popup = popup;
        RewardItem1 = new(gameManager);
        RewardItem2 = new(gameManager);
        RewardItem3 = new(gameManager);
    }

    public RewardItemGeneric RewardItem1 { get; }
    public RewardItemGeneric RewardItem2 { get; }
    public RewardItemGeneric RewardItem3 { get; }

    /// <summary>Sold out.</summary>
    public bool Purchased => _Purchased.Value;

    public SeasonalOfferPopup Popup => _popup;

    public void Init(string offerId, SeasonalOfferData.BundleData bundle)
    {
        _offerId = offerId;
        _bundleOfferData = bundle;
        var store = _gameManager.StoreManager.IAPMonetisation;
        // A product the store cannot find leaves an empty price text.
        _TextPrice.Value = store.GetBillingProduct(bundle.iapIdentifier)?.LocalizedPrice ?? "";
        // The struck-through price needs its own product. Without one it is hidden, as the same
        // item may have shown one for an earlier bundle.
        if (store.TryGetBillingProduct(bundle.fullPriceIapIdentifier, out var full))
        {
            _TextPriceStrikeout.Value = full.LocalizedPrice;
            _VisibleTextStrikeout.Value = true;
        }
        else
            _VisibleTextStrikeout.Value = false;
        RewardItem1.ShowReward(bundle.reward1, scaleCashAndBlueprints: false);
        RewardItem2.ShowReward(bundle.reward2, scaleCashAndBlueprints: false);
        RewardItem3.ShowReward(bundle.reward3, scaleCashAndBlueprints: false);
        var first = bundle.reward1;
        // The two reward types are one pattern, tested before the &&, so both equipment and tech
        // parts also need an id. The name line describes the first reward alone.
        if (first.rewardType is LineType.Equipment or LineType.TechPart && first.equipmentId is { } id)
        {
            var texts = _gameManager.LocalizationManager;
            string rarity = texts.GetEquipmentRarityName(
                first.equipmentRarity,
                _gameManager.UI.UISettings.equipmentColours
            );
            _Reward1EquipmentNameText.Value = rarity + " " + texts.GetEquipmentName(id);
            _VisibleReward1EquipmentNameText.Value = true;
        }
        else
            _VisibleReward1EquipmentNameText.Value = false;
        RefreshUses();
    }

    public void RefreshUses()
    {
        if (_bundleOfferData is not { } bundle)
            return;
        var texts = _gameManager.LocalizationManager;
        // A quantity below 1 stands for no limit. Such a bundle is not marked as sold out, however
        // often it was bought, and the manager is not asked for a count.
        if (bundle.quantityAvailable < 1)
        {
            _Purchased.Value = false;
            _TextRemaining.Value = texts.GetUILocalizedText(UI_Text.unlimited_remaining);
            return;
        }
        // Counted per offer and product, so purchases made under another offer id are asked for
        // separately.
        int count = _gameManager.SeasonalOfferManager.GetPurchasedCount(_offerId, bundle.iapIdentifier);
        // With 3 available and 1 bought, the text gets 2 and 3 and the bundle stays open. With 4
        // bought, it is sold out and the remainder is held at 0, not -1.
        _Purchased.Value = count >= bundle.quantityAvailable;
        _TextRemaining.Value = texts.GetUILocalizedText(
            UI_Text.x_y_remaining,
            Math.Max(0, bundle.quantityAvailable - count),
            bundle.quantityAvailable
        );
    }

    /// <summary>
    /// Copies the bundle's own colours. Init does not call this, so the caller must do so after it,
    /// or the colours of an earlier bundle stay.
    /// </summary>
    public void ApplyTheme()
    {
        if (_bundleOfferData is not { } bundle)
            return;
        _ColorBackground.Value = bundle.backgroundColor;
        _ColorHeaderText.Value = bundle.headerTextColor;
        _ColorHeader.Value = bundle.headerColor;
        _ColorOutline.Value = bundle.outlineColor;
    }

    public void OnPressedBuy()
    {
        // A sold-out bundle ignores the press. This relies on the last RefreshUses, so the flag is
        // as recent as that call.
        if (Purchased || _bundleOfferData is not { } bundle)
            return;
        _gameManager.SeasonalOfferManager.TryPurchaseOffer(
            _offerId,
            bundle,
            success =>
            {
                // A failed purchase changes no count, so there is nothing to refresh.
                if (success)
                    RefreshUses();
            }
        );
    }

    /// <summary>
    /// Shows a reward on an icon and a name, with an S-grade flag for equipment. No offer's popup calls it; it is for
    /// offer screens that show their rewards this way.
    /// </summary>
    public void SetNameAndIcon(
        RewardItemDefinition reward,
        ContextSetter<Sprite?> icon,
        ContextSetter<string> text,
        ContextSetter<bool>? sGrade,
        Tooltip tooltip
    )
    {
        var texts = _gameManager.LocalizationManager;
        // Equipment whose config cannot be found falls through to the plain display below, with
        // the reward's own icon and its amount.
        if (
            reward.rewardType == LineType.Equipment
            && _gameManager.EquipmentCollectionData.TryGetEquipmentConfig(reward.equipmentId, out var config)
        )
        {
            icon.Value = config.GetIcon(reward.equipmentRarity);
            text.Value =
                texts.GetEquipmentRarityName(reward.equipmentRarity, _gameManager.UI.UISettings.equipmentColours)
                + " "
                + texts.GetEquipmentName(config);
            // Callers without an S-grade badge pass null.
            if (sGrade is not null)
                sGrade.Value = config.EquipmentRank == EquipmentRank.SGrade;
            // Returns before the tooltip is touched, so for equipment it keeps whatever text it
            // had.
            return;
        }
        tooltip.Text = reward.Name ?? "";
        icon.Value = reward.Icon;
        // Other rewards show their amount here, such as "+ 250", and their name goes into the
        // tooltip.
        text.Value = "+ " + reward.amount;
        // Cleared explicitly, since the same badge may have been lit for an earlier equipment
        // reward.
        if (sGrade is not null)
            sGrade.Value = false;
    }
}
