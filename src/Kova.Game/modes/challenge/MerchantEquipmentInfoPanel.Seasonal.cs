/*
 * Shows seasonal offers in the shared equipment panel and routes the buy button to whichever one
 * is on view. Each Show method fills the card, picks a button state and calls Open, which forgets
 * earlier items; an offer or bundle that can be bought is stored after that. OnBuyButtonPressed
 * asks TryBuySeasonal first and turns to the challenge merchant's item when it returns false.
 */
namespace com.quorvane.KOVA.ui;

// The seasonal events' offers, bundles and bundle bonuses.
public sealed partial class MerchantEquipmentInfoPanel
{
    private SeasonalEventMerchantItem? _seasonalItem;
    private SeasonalEventBundle? _bundle;

    public void ShowSeasonalMerchantItem(SeasonalEventMerchantItem? item)
    {
        // A null item, a missing reward or one that is neither equipment nor a tech part leaves
        // the panel as it was.
        if (
            item?.MerchantItemData?.reward
            is not {
                rewardType: RewardItemDefinition.RewardType.Equipment or RewardItemDefinition.RewardType.TechPart
            } reward
        )
            return;
        ShowCard(
            reward.equipmentId,
            reward.equipmentRarity,
            Texts.GetUILocalizedText(UI_Text.buy_x, EquipmentName(reward.equipmentId))
        );
        _PriceText.Value = item.TextPrice;
        _PriceTextColor.Value = item.PriceTextColor;
        _CurrencyIcon.Value = item.CurrencyIcon;
        SetBuyButtonState(item.SoldOut ? NoBuyButton : TokenBuyButton);
        _BottomText.Value = Texts.GetUILocalizedText(UI_Text.sold_out);
        Open();
        // Stored after Open, since Open calls ClearLastItem and would wipe it.
        _seasonalItem = item;
    }

    /// <summary>A bonus's piece of equipment, before enough bundles are owned to claim it.</summary>
    public void ShowSeasonalBundleBonus(string equipmentId, EquipmentRarity rarity, int numBundles)
    {
        ShowCard(equipmentId, rarity, EquipmentName(equipmentId));
        SetBuyButtonState(NoBuyButton);
        _BottomText.Value = Texts.GetUILocalizedText(UI_Text.buy_x_bundles_to_claim, numBundles.ToString());
        Open();
    }

    public void ShowSeasonalBundle(SeasonalEventBundle bundle)
    {
        // The first equipment line with an id stands for the whole bundle; a bundle without one
        // opens nothing.
        if (
            bundle.Definition?.rewards.FirstOrDefault(line =>
                line.rewardType == RewardItemDefinition.RewardType.Equipment && !string.IsNullOrEmpty(line.equipmentId)
            )
            is not { } item
        )
            return;
        ShowCard(item.equipmentId, item.equipmentRarity, EquipmentName(item.equipmentId));
        SetBuyButtonState(IapBuyButton);
        _TextIapPriceOriginal.Value = bundle.PriceOriginal;
        _TextIapPriceActual.Value = bundle.PriceActual;
        _BottomText.Value = "";
        Open();
        _bundle = bundle;
    }

    /// <summary>A bundle's purchase closes the panel itself once it succeeds.</summary>
    private bool TryBuySeasonal()
    {
        if (_seasonalItem is { } item)
        {
            if (item.TryPurchaseItem())
                Hide();
            // True even when the purchase is refused, so the press does not go on to the challenge
            // merchant's item.
            return true;
        }
        if (_bundle is { } bundle)
        {
            bundle.OnPurchasePressed();
            return true;
        }
        return false;
    }

    private void ClearSeasonalItems() => (_seasonalItem, _bundle) = (null, null);
}
