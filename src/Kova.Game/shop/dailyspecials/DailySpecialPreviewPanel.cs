/*
 * Shows a piece of equipment on offer with its stats, perks and discounted price, and passes the
 * player's decision back to whoever opened it. Show fills the fields and keeps the purchase
 * callback; the buy button runs that callback, and Close forgets it. The panel neither takes gold
 * nor grants anything itself: DailySpecialItem does both in the callback and then closes the
 * panel.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

public interface IDailySpecialPreviewPanel
{
    void OnBuyButtonPressed();
    void OnCloseButtonPressed();
}

/// <summary>A closer look at a daily special piece of equipment, its stats and perks, before it is bought.</summary>
public sealed partial class DailySpecialPreviewPanel : IContext, IDailySpecialPreviewPanel
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _TitleText = new();
    private readonly ContextSetter<string> _PriceText = new();
    private readonly ContextSetter<string> _ItemRarityText = new();
    private readonly ContextSetter<string> _ItemLevelText = new();
    private readonly ContextSetter<string> _AttackValue = new();
    private readonly ContextSetter<string> _HPValue = new();
    private readonly ContextSetter<Sprite?> _ItemIcon = new();
    private readonly ContextSetter<Sprite?> _CategorySprite = new();
    private readonly ContextSetter<Color> _IconBackgroundTint = new();
    private readonly ContextSetter<bool> _IsAttackEquipment = new();

    private readonly GameManager _gameManager;
    private DailySpecialsSaveData.OfferData? _offerData;
    private int _price;
    /// <summary>
    /// Set by Show and cleared by Close; null means that there is nothing to buy.
    /// </summary>
    private Action? _onPurchased;

    public DailySpecialPreviewPanel(GameManager gameManager)
    {
        _gameManager = gameManager;
        EquipmentPerksList = new EquipmentPerksList(gameManager);
    }

    public DiscountRibbon DiscountRibbon { get; } = new();
    public EquipmentPerksList EquipmentPerksList { get; }

    public void Show(DailySpecialsSaveData.OfferData offer, int price, Action onPurchased)
    {
        // Offers of other kinds, or without a reward, are ignored and leave the panel as it was.
        if (offer?.rewardItem is not { rewardType: LineType.Equipment } line)
            return;
        _offerData = offer;
        _price = price;
        _onPurchased = onPurchased;
        var equipment = _gameManager.EquipmentCollectionData;
        if (!equipment.TryGetEquipmentConfig(line.equipmentId, out var config))
            return;
        var rarity = line.equipmentRarity;
        var info = EquipmentStatsBlock.Of(_gameManager, config, rarity, 0);
        _TitleText.Value = _gameManager.LocalizationManager.GetUILocalizedText(UI_Text.buy_x, info.Name);
        // The caller's price is shown as given and not worked out again, so it matches the amount
        // that the callback charges.
        _PriceText.Value = price.ToString();
        _ItemIcon.Value = config.GetIcon(rarity);
        _ItemRarityText.Value = info.Rarity;
        _IconBackgroundTint.Value = _gameManager.UI.UISettings.equipmentColours.GetBackgroundColour(rarity);
        _CategorySprite.Value = equipment.GetCategorySprite(config.EquipmentType);
        _AttackValue.Value = info.Attack;
        _HPValue.Value = info.Health;
        _ItemLevelText.Value = info.Level;
        _IsAttackEquipment.Value = info.IsAttack;
        EquipmentPerksList.Populate(config, rarity);
        DiscountRibbon.SetDiscount(offer.discount);
        // Comes last, so the panel appears only once all its fields describe this offer.
        Visible = true;
    }

    public void OnBuyButtonPressed()
    {
        // The callback is copied to a local before the call, because a successful purchase closes
        // this panel and clears the field while the callback is still running. When payment fails
        // the field is kept, so the player can try again.
        if (_offerData?.rewardItem is { rewardType: LineType.Equipment } && _onPurchased is { } purchase)
            purchase();
    }

    public void OnCloseButtonPressed() => Close();

    /// <summary>Drops the purchase waiting on the panel and hides it.</summary>
    public void Close()
    {
        // Without this, a late press of the buy button could still purchase the offer after the
        // panel was hidden.
        _onPurchased = null;
        Visible = false;
    }
}
