/*
 * Shows one daily special and sells it for gold. DailySpecials hands it a saved offer through
 * SetOffer, which fills the display fields for that kind of reward and keeps a reference to the
 * offer. OnPressed then opens a confirmation, the preview panel for equipment and the shop popup
 * for the rest, with a callback bound to that offer, price and analytics name. When the player
 * confirms, ConfirmPurchase tries to pay, grants the reward, marks the offer as purchased and
 * saves it. The purchased flag lives on the offer, so the item must be refreshed to show a change.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

public interface IDailySpecialItem
{
    void OnPressed();
}

/// <summary>One of the four daily specials: a piece of equipment, blueprints, hero food or posters, for gold.</summary>
public sealed partial class DailySpecialItem(GameManager gameManager) : IContext, IDailySpecialItem
{
    private readonly ContextSetterGetter<int> _PriceValue = new();
    private readonly ContextSetter<int> _BlueprintType = new();
    private readonly ContextSetter<Color> _RarityColor = new();
    private readonly ContextSetter<Sprite?> _IconBlueprint = new();
    private readonly ContextSetter<Sprite?> _IconEquipmentCategory = new();
    private readonly ContextSetterGetter<Sprite?> _IconEquipment = new();
    private readonly ContextSetterGetter<bool> _Purchased = new();
    private readonly ContextSetterGetter<int> _CurrencyType = new();
    private readonly ContextSetter<string> _TextEquipmentRarity = new();
    private readonly ContextSetter<int> _RewardType = new();
    private readonly ContextSetter<bool> _VisibleQuantity = new();
    private readonly ContextSetter<string> _TextQuantity = new();
    private readonly ContextSetter<Sprite?> _IconHeroPosters = new();

    /// <summary>
    /// The same object as in the save data, not a copy, so marking it purchased changes what is
    /// saved. It is null until the first offer has been shown.
    /// </summary>
    private DailySpecialsSaveData.OfferData? _data;
    private string _analyticsName = "";

    /// <summary>What the offer shows.</summary>
    public enum Reward
    {
        Equipment = 0,
        Blueprints = 1,
        HeroFood = 2,
        HeroPosters = 3,
    }

    public DiscountRibbon DiscountRibbon { get; } = new();

    /// <summary>The offer shown; it is the saved one.</summary>
    public DailySpecialsSaveData.OfferData? Offer => _data;

    /// <summary>
    /// Fills only the fields that the kind of reward uses; _RewardType tells the view which of them
    /// apply, as values of an earlier offer may remain in the others.
    /// </summary>
    public void SetOffer(DailySpecialsSaveData.OfferData offer)
    {
        var line = offer.rewardItem;
        var equipment = gameManager.EquipmentCollectionData;
        switch (line.rewardType)
        {
            case LineType.Blueprint:
                _IconBlueprint.Value = equipment.GetTokenInfo(line.blueprintType).icon;
                ShowQuantity(line.amount);
                _RewardType.Value = (int)Reward.Blueprints;
                _analyticsName = line.blueprintType.ToString();
                break;
            // Equipment whose id has no config fails this guard and falls through to the default
            // case, where it is logged as unsupported.
            case LineType.Equipment when equipment.TryGetEquipmentConfig(line.equipmentId, out var config):
                var colours = gameManager.UI.UISettings.equipmentColours;
                _IconEquipmentCategory.Value = equipment.GetCategorySprite(config.EquipmentType);
                _IconEquipment.Value = config.GetIcon(line.equipmentRarity);
                _TextEquipmentRarity.Value = gameManager.LocalizationManager.GetEquipmentRarityName(
                    line.equipmentRarity,
                    colours
                );
                _RarityColor.Value = colours.GetBackgroundColour(line.equipmentRarity);
                _VisibleQuantity.Value = false;
                _RewardType.Value = (int)Reward.Equipment;
                // Type and rarity are joined because the same piece is sold at several rarities.
                _analyticsName = config.typeID + "-" + line.equipmentRarity;
                break;
            case LineType.HeroFood:
                ShowQuantity(line.amount);
                _RewardType.Value = (int)Reward.HeroFood;
                _analyticsName = "food";
                break;
            case LineType.HeroPosters:
                if (gameManager.HeroManager.CollectionData.TryGetHeroDefinition(line.heroId, out var hero))
                    _IconHeroPosters.Value = hero.postersIcon;
                ShowQuantity(line.amount);
                _RewardType.Value = (int)Reward.HeroPosters;
                _analyticsName = line.heroId;
                break;
            default:
                Log.Error("Daily Special Item unsupported type: " + line.rewardType);
                // Leaving before the shared fields are set keeps the earlier offer, its price and
                // its purchased state together, so a press still acts on that offer.
                return;
        }
        DiscountRibbon.SetDiscount(offer.discount);
        _CurrencyType.Value = (int)DailySpecialItemCurrencyType.Gold;
        // A base price of 150 with a discount of 0.25 gives 0.75 * 150 = 112.5, shown and charged
        // as 112.
        _PriceValue.Value = PriceOf(offer);
        _Purchased.Value = offer.purchased;
        _data = offer;
    }

    /// <summary>The price after the discount, rounded down as a single-precision sum.</summary>
    public static int PriceOf(DailySpecialsSaveData.OfferData offer) =>
        (int)MathF.Floor((1f - offer.discount) * offer.basePrice);

    /// <summary>
    /// Rereads the flag from the offer held; before the first SetOffer there is nothing to read.
    /// </summary>
    public void RefreshPurchased()
    {
        if (_data is not null)
            _Purchased.Value = _data.purchased;
    }

    public void OnPressed()
    {
        // Copying the offer into a local ties the confirmation to it, even if SetOffer replaces
        // _data later.
        if (Purchased || _data is not { } offer)
            return;
        var ui = gameManager.UI;
        // The confirmation buys the offer it shows, at the price it shows, even if the day's offers are drawn
        // anew at the daily reset while it is open.
        int price = PriceValue;
        string analyticsName = _analyticsName;
        void Confirm() => ConfirmPurchase(offer, price, analyticsName);
        // Equipment gets its own panel because it has stats and perks to look at; the other kinds
        // need only a yes or no.
        switch (offer.rewardItem.rewardType)
        {
            case LineType.Blueprint or LineType.HeroFood or LineType.HeroPosters:
                ui.ShopPurchaseConfirmationPopup.Show(offer.rewardItem, price, ui.UISettings.rewardIcons.gold, Confirm);
                break;
            case LineType.Equipment:
                ui.DailySpecialPreviewPanel.Show(offer, price, Confirm);
                break;
        }
    }

    private void ConfirmPurchase(DailySpecialsSaveData.OfferData offer, int price, string analyticsName)
    {
        var ui = gameManager.UI;
        var state = gameManager.PlayerState;
        var drop = new RewardDrop(RewardSource.DailyDeal);
        // The amount is granted as the offer shows it. Blueprint amounts were already scaled to
        // the player's stage when drawn, so scaling here would count the stage twice.
        offer.rewardItem.PopulateRewardDrop(gameManager, drop, scaleRewards: false);
        // The drop is filled before payment because the store takes it along with the price, but
        // it reaches the player only after this succeeds. A false result is answered as a lack of
        // gold, and nothing is granted or marked.
        if (!gameManager.StoreManager.TryPurchaseDailySpecial(drop, price, analyticsName))
        {
            ui.ShowNotEnoughGold(() =>
            {
                ui.JumpToGoldShop(StoreManager.IAPSource.insufficientCurrency);
                // Closing the preview as the player leaves for the gold shop also drops its
                // pending purchase.
                ui.DailySpecialPreviewPanel.Close();
            });
            return;
        }
        state.AddReward(drop, rewardImmediately: true);
        ui.YouReceivedPopup.Show(drop, groupBlueprints: false, onClosed: null, animate: true);
        gameManager.AudioManager?.PlayOneShot(SoundLibrary.UICurrencySpentGold);
        // Set before the save so that the purchase survives a restart. The flag goes on the offer
        // that was confirmed; if the offers have been redrawn meanwhile, the new one in this slot
        // stays for sale.
        offer.purchased = true;
        state.Save(SavingSlot.DailySpecials);
        // Refreshes all the specials, since the flag changed on the offer and not in any display
        // field.
        ui.Shop.DailySpecials.RefreshPurchased();
        ui.DailySpecialPreviewPanel.Close();
    }

    private void ShowQuantity(int amount)
    {
        _VisibleQuantity.Value = true;
        _TextQuantity.Value = "+" + amount;
    }
}
