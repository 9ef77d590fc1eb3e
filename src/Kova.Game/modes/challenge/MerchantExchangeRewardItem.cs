/*
 * Ties one offer to the player's token balance and purchase history. OnPressed sends equipment and
 * tech parts to the info panel and other rewards to a confirmation popup; both routes lead to
 * TryPurchaseItem, which checks again, pays, grants and records. RefreshState recomputes price
 * colour and stock from the player's data, so it must run after either changes.
 */
using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA.ui;

/// <summary>One offer of the merchant exchange: its reward, its token price and how many are left this period.</summary>
public sealed class MerchantExchangeRewardItem : MerchantOfferItem, IMerchantExchangeRewardItem
{
    public MerchantExchangeRewardItem(
        GameManager gameManager,
        MerchantExchange exchange,
        int id,
        MerchantExchangeItemDefinition definition
    )
        : base(gameManager, definition.reward, definition.tokensCost)
    {
        (ID, MerchantItem) = (id, definition);
        // Comes last because it reads ID and MerchantItem.
        RefreshState();
    }

    /// <summary>Keys the purchase history; never shown.</summary>
    public int ID { get; }
    public MerchantExchangeItemDefinition MerchantItem { get; }

    private MetaSaveData Meta => GameManager.MetaSaveData;
    private MerchantExchangeSaveData Save => GameManager.PlayerState.MerchantExchangeSaveData;

    public void RefreshPriceText() => ShowPrice(Meta.merchantTokens, MerchantItem.tokensCost);

    public void RefreshState()
    {
        RefreshPriceText();
        ShowStock(MerchantItem.quantityAvailable, Save.GetNumPurchased(ID));
    }

    public void OnPressed()
    {
        if (IsLocked)
            return;
        // Tested before SoldOut, so a sold-out piece can still be viewed; the panel then shows no
        // buy button.
        if (MerchantItem.reward.rewardType is LineType.Equipment or LineType.TechPart)
        {
            GameManager.UI.MerchantEquipmentInfoPanel.ShowMerchantItem(this);
            return;
        }
        if (SoldOut)
            return;
        ConfirmPurchase(
            Meta.merchantTokens,
            "not_enough_merchant_tokens",
            GameManager.UI.UISettings.rewardIcons.merchantExchangeToken,
            () => TryPurchaseItem()
        );
    }

    /// <summary>
    /// True comes back once the reward is granted; each refusal before that leaves tokens and stock
    /// untouched.
    /// </summary>
    public bool TryPurchaseItem()
    {
        var ui = GameManager.UI;
        if (!ui.RequireServerTime())
            return false;
        if (Meta.merchantTokens < MerchantItem.tokensCost)
        {
            ui.Popup.ShowStandard("not_enough_merchant_tokens");
            return false;
        }
        if (SoldOut)
            return false;

        var drop = new RewardDrop(RewardSource.MerchantExchange);
        MerchantItem.reward.PopulateRewardDrop(GameManager, drop, scaleRewards: true);
        // Read before this purchase is recorded, so analytics get the count without it: 2 for the
        // third purchase of a limited offer.
        int earlier = Save.GetNumPurchased(ID);
        var state = GameManager.PlayerState;
        // Tokens are no currency of the backend: they leave the balance directly.
        Meta.merchantTokens -= MerchantItem.tokensCost;
        state.AddReward(drop, rewardImmediately: true);
        state.Save(SavingSlot.Meta);
        // Reaches UpdateTokensBalanceText while the exchange is open, which recolours the prices
        // of the listed offers.
        ui.onResourceChanged.Dispatch();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIChallengeCurrencySpent);
        ui.YouReceivedPopup.Show(drop, groupBlueprints: false, onClosed: RefreshState, animate: true);
        GameManager.Analytics.TrackMerchantExchangePurchase(
            MerchantItem.tokensCost,
            MerchantItem.quantityAvailable,
            earlier,
            drop
        );
        // Unlimited offers have no count to keep. For a limited one, a stock of 3 with 3 bought
        // leaves 0, and ShowStock marks it sold out.
        if (MerchantItem.quantityAvailable <= 0)
            return true;
        Save.AddPurchaseOfItem(ID);
        state.Save(SavingSlot.MerchantExchange);
        RefreshState();
        return true;
    }
}
