namespace Kova.Playtest;

/// <summary>
/// The paid offers beside the shop, each bought once through the checkout: the piggy bank broken at three quarters
/// for its share of gold, a monthly card that pays at once and then a day's gold per press, and a growth-fund tier
/// whose rewards are then claimed, the ones already reached included.
/// </summary>
internal static class ShopPasses
{
    private const int Tokens = 32;

    private static PlayerPersistentState State => Hub.PlayerState;
    private static int Gold => State.Gold.Value;
    private static int Cash => State.Cash.Value;

    [Journey("shop-passes")]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(3).Money(cash: 100, gold: 0).Hero(level: 3);
            var meta = save.State.MetaSaveData;
            (meta.piggyBankActive, meta.piggyBankTokens, meta.piggyBankId) = (true, Tokens, 0);
            save.State.MissionSaveData.lastStarReward = 4;
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(
                () =>
                    UnbiasedTime.Instance.ServerTimeValid
                    && Hub.StoreManager.IAPSettings.GoldPacks[0].billingProduct is not null,
                seconds: 5
            );

            // The piggy bank pays its share of a full bank, and starts again empty.
            int share = PiggyBankPopup.GoldCollected(Tokens, PiggyBankConfig.GetEntity(0).GoldReward);
            player.Click("PiggyBank");
            player.Click("PiggyBankPopup/Break");
            player.Click("PaymentSheet/Confirm");
            player.Until(() => Gold == share, seconds: 5);
            player.ExpectEqual((Hub.MetaSaveData.piggyBankActive, Hub.MetaSaveData.piggyBankTokens), (false, 0));
            player.Click("CONTINUE");

            // A Basic card pays its instant gold, then one day's gold per press.
            var basic = Hub.MonthlyCardManager.Basic;
            player.Click("MonthlyCard");
            player.Click("CardRegular/Buy");
            player.Click("PaymentSheet/Confirm");
            player.Until(() => Gold == share + basic.instantReward, seconds: 5);
            player.Click("Bought/Confirm");
            player.Click("CardRegular/Claim");
            player.Until(() => Gold == share + basic.instantReward + basic.dailyReward, seconds: 3);
            player.ExpectEqual(State.MonthlyCardSaveData.Basic.DailyGoldClaimed, 1);
            if (player.Sees("NO"))
                player.Click("NO");
            player.Click("MonthlyCard/Back");

            // The regular pass's first paid tier, bought, pays the levels already reached.
            var first = GrowthFundConfigElite.GetEntity(0);
            player.Click("GrowthFund");
            player.Click("OnPressedBuyTierA");
            player.Click("PaymentSheet/Confirm");
            player.Until(() => State.PlayerGrowthFundSaveData.PurchasedTierA, seconds: 5);
            int cash = Cash;
            player.Click(Sight.Matching("Reward")[Hub.UI.GrowthFundPanel.ListRewardsFree.Count]);
            player.Until(() => State.PlayerGrowthFundSaveData.tierAClaimedLevels.Contains(first.Level), seconds: 2);
            player.ExpectEqual(
                Cash,
                cash + (first.RewardTypeTierA == GrowthFundPanel.RewardType.Cash ? first.AmountTierA : 0)
            );
            player.ExpectEqual(Hub.MetaSaveData.successfulPurchases.Count, 3);
        });

        // Nothing is granted twice at the next start.
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Wait(2);
            player.ExpectEqual(
                (Hub.MetaSaveData.successfulPurchases.Count, Hub.MetaSaveData.pendingPurchases.Count),
                (3, 0)
            );
            player.Expect(State.PlayerGrowthFundSaveData.purchasedIAPs.Count == 1, "the tier is bought once");
        });
    }
}
