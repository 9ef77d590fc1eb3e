namespace Kova.Playtest;

/// <summary>
/// Lacking gold, a cash pack only offers the gold shop; a cancelled checkout grants nothing and frees the screen; a
/// confirmed one grants the pack's gold doubled for its first purchase; and the gold buys cash.
/// </summary>
internal static class ShopJourney
{
    private const int StartingCash = 500;

    private static int Gold => Hub.PlayerState.Gold.Value;
    private static int Cash => Hub.PlayerState.Cash.Value;
    private static MetaSaveData Meta => Hub.MetaSaveData;

    [Journey("shop")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(3).Money(cash: StartingCash, gold: 0).Hero(level: 3));

        story.Play(player =>
        {
            player.WaitForMenu();
            var firstPack = Hub.StoreManager.IAPSettings.GoldPacks[0];
            var cashPack = Hub.StoreManager.IAPSettings.CashPacks[0];
            player.Until(() => firstPack.billingProduct is not null, seconds: 5);

            // Without gold a cash pack offers only the gold shop, and charges nothing.
            player.Click("Cash");
            player.Click(cashPack.GoldPrice.ToString());
            player.See("NOT ENOUGH GOLD");
            player.Click("NOT NOW");
            player.ExpectEqual((Gold, Cash), (0, StartingCash));

            // The checkout says what it costs; cancelled, it grants nothing and leaves the shop usable.
            player.Click("Gold");
            player.Click(firstPack.billingProduct!.LocalizedPrice);
            player.See("PaymentSheet/Confirm");
            player.See("payment_no_money");
            player.Click("PaymentSheet/Cancel");
            player.See("PURCHASE FAILED");
            player.Click("OK");
            player.Expect(!Hub.UI.PurchasingPopup.Visible, "a cancelled purchase frees the screen");
            player.ExpectEqual((Gold, Meta.failedPurchases.Count, Meta.successfulPurchases.Count), (0, 1, 0));

            // Confirmed, the first purchase of the pack pays its gold twice over, once.
            player.Click(firstPack.billingProduct!.LocalizedPrice);
            player.Click("PaymentSheet/Confirm");
            int bought = 2 * firstPack.Gold;
            player.Until(() => Gold == bought, seconds: 5);
            player.Expect(!Hub.UI.PurchasingPopup.Visible, "the granted purchase frees the screen");
            player.ExpectEqual((Meta.pendingPurchases.Count, Meta.successfulPurchases.Count), (0, 1));

            // The gold buys cash, once confirmed.
            int cash = cashPack.GetCashReward(Hub);
            player.Click("Cash");
            player.Click(cashPack.GoldPrice.ToString());
            player.See("PurchaseConfirmation/Confirm");
            player.Click("PurchaseConfirmation/Confirm");
            player.Until(() => Cash == StartingCash + cash, seconds: 3);
            player.ExpectEqual(Gold, bought - cashPack.GoldPrice);
        });

        // What was bought was saved: the next start has it all, and grants nothing again.
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Wait(2);
            var cashPack = Hub.StoreManager.IAPSettings.CashPacks[0];
            int bought = 2 * Hub.StoreManager.IAPSettings.GoldPacks[0].Gold;
            player.ExpectEqual((Gold, Cash), (bought - cashPack.GoldPrice, StartingCash + cashPack.GetCashReward(Hub)));
            player.ExpectEqual(Meta.successfulPurchases.Count, 1);
        });
    }
}
