namespace Kova.Playtest;

/// <summary>
/// A purchase confirmed in the checkout, whose delivery has not come when the game is killed, is granted once at the
/// next start, with a word that it went through, and never again after.
/// </summary>
internal static class PurchaseKill
{
    private static int Gold => Hub.PlayerState.Gold.Value;
    private static MetaSaveData Meta => Hub.MetaSaveData;
    private static IAPGoldPack Pack => Hub.StoreManager.IAPSettings.GoldPacks[1];

    private static string Verified =>
        Hub.LocalizationManager.GetUILocalizedText(
            "iap_verified",
            Hub.LocalizationManager.GetUILocalizedText(Hub.StoreManager.GetIAPLocalistionKey(Pack.iapProductID))
        );

    [Journey("purchase-kill")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => save.Stage(3).Money(cash: 100, gold: 0).Hero(level: 3));

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(() => Pack.billingProduct is not null, seconds: 5);
            player.Click("Gold");
            player.Click(Pack.billingProduct!.LocalizedPrice);
            player.See("PaymentSheet/Confirm");
            // The store's answer is slow to come: the purchase is paid for, and the screen waits for it.
            Services.Local.Purchases.Line.Condition = ServiceCondition.Stalled;
            player.Click("PaymentSheet/Confirm");
            player.Wait(1);
            player.Expect(Hub.UI.PurchasingPopup.Visible, "the screen waits for the delivery");
            player.ExpectEqual((Gold, Meta.pendingPurchases.Count), (0, 1));
            player.Kill();
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.See(Verified);
            player.Until(() => Gold == 2 * Pack.Gold, seconds: 5);
            player.ExpectEqual((Meta.pendingPurchases.Count, Meta.successfulPurchases.Count), (0, 1));
            player.Click("OK");
            player.Expect(!Hub.UI.PurchasingPopup.Visible);
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Wait(3);
            player.ExpectEqual((Gold, Meta.successfulPurchases.Count), (2 * Pack.Gold, 1));
            player.Expect(!player.Sees(Verified), "the purchase is announced once");
        });
    }
}
