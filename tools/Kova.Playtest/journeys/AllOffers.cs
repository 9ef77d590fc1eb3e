namespace Kova.Playtest;

/// <summary>
/// Every kind of offer appears when its rule says, grants what it shows, and expires or renews on time: the equipment
/// pack that opens on the menu, a stage pack, the daily specials, the free ad packs, ad-skip tickets, the discount
/// lab, the prize train and a seasonal offer.
/// </summary>
internal static class AllOffers
{
    private const int StartingGold = 2_000;

    private static MetaSaveData Meta => Hub.MetaSaveData;
    private static int Gold => Hub.PlayerState.Gold.Value;
    private static int Cash => Hub.PlayerState.Cash.Value;

    [Journey("all-offers")]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(4).Money(cash: 1_000, gold: StartingGold).Hero(level: 4);
            save.State.TutorialData.dailySpecialsComplete = true;
            save.State.EquipmentOffersSaveData.RemoveOfferData(EquipmentPackManager.MinigunStarterPack); // new to it
        });

        story.Play(player =>
        {
            player.WaitForMenu();

            // Past the second stage the minigun pack opens, and the menu shows it by itself.
            player.See("EquipmentPackPopup/Close");
            BuyWithMoney(player, "EquipmentPackPopup/OnPurchasePressed");
            player.Expect(Meta.purchasedEquipmentPacks.Contains(EquipmentPackManager.MinigunStarterPack));
            player.Expect(Hub.EquipmentPackManager.equipmentPacks.Count == 0, "the bought pack left the shop");

            // Each unlocked stage has its pack; the first one bought leaves the card for the next.
            player.Click("page_shop");
            player.Until(() => Hub.StagePackManager.stagePacks.Count == 4, seconds: 3);
            int gold = Gold;
            BuyWithMoney(player, "StageBundles/OnPurchasePressed");
            player.Until(() => Gold == gold + 300, seconds: 3);
            player.Expect(Meta.purchasedStagePacks.Contains("stage_pack_01"));
            player.ExpectEqual(Hub.StagePackManager.stagePacks[0].bundle.Stage, 2);

            // A daily special of equipment is bought for its discounted gold.
            var specials = UI.Shop.DailySpecials;
            var first = specials.Items[0];
            int price = first.PriceValue;
            gold = Gold;
            player.ScrollUntil("Strip", "DailySpecial/BuyDailySpecial");
            player.Click("DailySpecial/BuyDailySpecial");
            player.Click("DailySpecialPreview/OnBuyButtonPressed");
            Continue(player);
            player.ExpectEqual(Gold, gold - price);
            player.Expect(first.Purchased && State.DailySpecialsSaveData.offer1!.purchased);

            // Free cash or gold for a video, counted against the day's three of each.
            int cash = Cash;
            gold = Gold;
            player.ScrollUntil("Strip", "AdPack/shop_watch", notches: 2);
            player.Click("AdPack/shop_watch");
            player.Until(() => Services.Ads.Card is not null, seconds: 3);
            player.Wait(AdCard.Seconds + 0.3f);
            player.Click("AdCard/Close");
            player.Until(() => Meta.shopCashAdsUsed + Meta.shopGoldAdsUsed == 1, seconds: 3);
            player.Expect(Cash >= cash && Gold >= gold && Meta.shopAdWatchedTime > 0, "the video paid");

            // Ad-skip tickets for money.
            player.ScrollUntil("Strip", "Item1/OnPressed");
            BuyWithMoney(player, "Item1/OnPressed");
            player.ExpectEqual(Meta.adSkipTickets, 10);

            // The discount lab: a bundle for money counts toward the month's bonus, one for a ticket does not.
            player.Click("page_home");
            player.Click("DiscountLabButton");
            BuyWithMoney(player, "Bundle3/OnPurchaseButtonPressed");
            player.ExpectEqual(Meta.discountLabTotalPurchases, 1);
            player.Click("Bundle1/lab_ticket");
            Continue(player);
            player.ExpectEqual(Meta.adSkipTickets, 9);
            player.ExpectEqual(Meta.discountLabTotalPurchases, 1);
            player.Expect(Meta.discountLabPurchasedBundles.Count(id => id.StartsWith("daily")) == 2);
            player.Click("DiscountLab/Close");
        });

        // The next day the specials, the free videos and the lab's daily tab renew.
        story.Pass(TimeSpan.FromDays(1));
        story.Play(player =>
        {
            player.WaitForMenu();
            CloseGifts(player);
            player.Click("page_shop");
            player.Until(() => Meta.shopCashAdsUsed + Meta.shopGoldAdsUsed == 0, seconds: 3);
            player.Expect(!State.DailySpecialsSaveData.offer1!.purchased, "a new day's specials are for sale");
            player.Expect(State.DailySpecialsSaveData.Expiry > UnbiasedTime.Instance.UtcNow);
            player.Expect(!Meta.discountLabPurchasedBundles.Exists(id => id.StartsWith("daily")));
            player.Expect(Meta.discountLabDailyAlert);
            player.ExpectEqual(Meta.discountLabTotalPurchases, 1);
        });

        // In April the prize train runs: free tiers are claimed in turn, a paid tier once bought.
        story.SetDate(new DateTime(2027, 4, 13, 12, 0, 0));
        story.Play(player =>
        {
            player.WaitForMenu();
            CloseGifts(player);
            player.See("PrizeTrain/Close");
            for (int tier = 0; tier < 2; tier++)
            {
                player.Click("PrizeTrain/Claim");
                Continue(player);
                player.Wait(1.2f);
            }
            player.Click("PrizeTrain/Claim");
            player.Click("PaymentSheet/Confirm");
            Continue(player);
            player.Until(() => Train?.progress == 3, seconds: 3);
            player.Expect(Train!.purchasedIaps.Contains(PrizeTrainCatalogue.FirstPaidTier));
            player.Click("PrizeTrain/Close");
            player.See("PrizeTrainButton"); // the rest of its prizes wait on the home page
        });

        // In summer the seasonal offer shows once by itself, sells its bundle, and then runs out at its end.
        story.SetDate(new DateTime(2027, 6, 22, 12, 0, 0));
        story.Play(player =>
        {
            player.WaitForMenu();
            CloseGifts(player);
            player.See("SeasonalOffer/Close");
            player.Expect(!Hub.PrizeTrainManager.IsEventActive, "the April train has left");
            var offer = Hub.SeasonalOfferManager.ActiveOffer!;
            BuyWithMoney(player, "BundleOffer1/OnPressedBuy");
            player.ExpectEqual(Hub.SeasonalOfferManager.GetPurchasedCount(offer.id, offer.bundle1.iapIdentifier), 1);
            player.Click("SeasonalOffer/Close");
            player.See("SeasonalOfferButton");
            player.Expect(!player.Sees("PrizeTrainButton"));
        });
        story.SetDate(new DateTime(2027, 6, 28, 0, 0, 1));
        story.Play(player =>
        {
            player.WaitForMenu();
            CloseGifts(player);
            player.Wait(1.5f);
            player.Expect(!Hub.SeasonalOfferManager.IsOfferActive, "the summer offer has ended");
            player.Expect(!player.Sees("SeasonalOfferButton"));
        });
    }

    private static PlayerPersistentState State => Hub.PlayerState;

    private static PrizeTrainEventSaveData? Train =>
        Hub.PrizeTrainManager.TryGetActiveEventSaveData(out var train) ? train : null;

    /// <summary>Presses a price, pays at the checkout and closes what it gave.</summary>
    private static void BuyWithMoney(Player player, string button)
    {
        int granted = Meta.successfulPurchases.Count;
        player.Click(button);
        player.Click("PaymentSheet/Confirm");
        player.Until(() => Meta.successfulPurchases.Count == granted + 1, seconds: 5);
        Continue(player);
    }

    /// <summary>Closes what was received, and the word about what can't be used yet, if there is one.</summary>
    private static void Continue(Player player)
    {
        player.Click("YouReceived/Continue");
        player.Wait(0.5f);
        for (int line = 0; line < 6 && player.Sees("Dialogue/Next"); line++)
        {
            player.Click("Dialogue/Next");
            player.Wait(0.4f);
        }
    }

    /// <summary>The daily login may come first when the days have moved on.</summary>
    private static void CloseGifts(Player player)
    {
        player.Wait(1f);
        if (player.Sees("Gifts/Close"))
            player.Click("Gifts/Close");
    }
}
