namespace com.quorvane.KOVA;

// The goods that the shop sells for gold. A spend that the balance does not cover fails, and nothing is given.
public sealed partial class StoreManager
{
    private const string BlueprintPackProduct = "BlueprintPack";
    private const string ReviveProduct = "ReviveInGame";

    public void PurchaseCashPack(IAPCashPack pack, Action<bool>? onPurchaseResult)
    {
        int cash = pack.GetCashReward(_gameManager);
        _latestGoldPurchaseRewardDropSummary.CashEarnt = cash;
        Audio?.PlayOneShot(SoundLibrary.UICurrencyGainedCash); // whether or not the spend succeeds
        if (!State.Gold.SpendGold(pack.GoldPrice, GoldSpendReason.PurchaseCashPack, pack.GetAnalyticsID(_gameManager)))
        {
            onPurchaseResult?.Invoke(false);
            return;
        }
        State.Cash.AddCash(new CashReward { cashPack = cash }, rewardImmediately: false);
        State.Save(SavingSlot.Gold | SavingSlot.Cash);
        _gameManager.UI.ShowLastReward(new RewardStats { cash = cash });
        _gameManager.UI.onResourceChanged.Dispatch();
        onPurchaseResult?.Invoke(true);
    }

    /// <summary>The reward is null when the gold did not cover the price.</summary>
    public void PurchaseTokenPack(IAPBlueprintPack pack, Action<RewardDrop?>? onPurchaseResult)
    {
        if (!State.Gold.SpendGold(pack.GoldPrice, GoldSpendReason.PurchaseTokenPack, BlueprintPackProduct))
        {
            onPurchaseResult?.Invoke(null);
            return;
        }
        Audio?.PlayOneShot(SoundLibrary.UICurrencyGainedGold);
        State.Save(SavingSlot.Gold);
        var reward = new RewardDrop(RewardSource.TokenPack);
        _gameManager.LootingRewardManager.RewardRandomTokens(reward, pack.GetTokenPackReward(_gameManager));
        State.AddReward(reward, rewardImmediately: true);
        _gameManager.UI.onResourceChanged.Dispatch();
        onPurchaseResult?.Invoke(reward);
    }

    public bool PurchaseRevive()
    {
        bool paid = State.Gold.SpendGold(
            _gameManager.GameSettings.ReviveGoldPrice,
            GoldSpendReason.ReviveInGame,
            ReviveProduct
        );
        if (paid)
            State.Save(SavingSlot.Gold);
        return paid;
    }

    /// <summary>Only charges: the caller grants the reward itself when this returns true.</summary>
    public bool TryPurchaseDailySpecial(RewardDrop reward, int goldPurchaseCost, string analyticsProductName)
    {
        _gameManager.Analytics.ShopView(nameof(GoldSpendReason.DailyDeals), analyticsProductName);
        _latestGoldPurchaseRewardDropSummary.FillFrom(_gameManager, reward);
        return State.Gold.SpendGold(goldPurchaseCost, GoldSpendReason.DailyDeals, analyticsProductName);
    }
}
