/*
 * Photographs the shop and the offers reached from the home page, one story for each picture
 * method. Each story first writes a save that puts the wanted offer within reach, then clicks
 * through the menu as a player would; the revive story plays a run instead. Shoot takes the
 * pictures, with a longer or shorter wait where a screen needs it.
 */
namespace Kova.Playtest;

/// <summary>The shop's gold, cash and blueprint packs, the checkout and the confirmation of a gold price.</summary>
internal static class ShopPictures
{
    [Picture("shop")]
    private static void Show(Story story)
    {
        story.StartFrom(save => save.Stage(3).Money(cash: 5_000, gold: 3_000).Hero(level: 4));
        story.Play(player =>
        {
            player.WaitForMenu();
            var pack = Hub.StoreManager.IAPSettings.GoldPacks[0];
            // The billing product arrives some time after the menu does, and its localized price
            // is the label clicked below, so the wait must come first.
            player.Until(() => pack.billingProduct is not null, seconds: 5);
            player.Click("Gold");
            Shoot(player, "shop-gold");
            player.Click(pack.billingProduct!.LocalizedPrice);
            Shoot(player, "shop-checkout", after: 0.6f);
            // Backing out of the payment leaves a popup that has to be confirmed before the shop
            // can be clicked again.
            player.Click("PaymentSheet/Cancel");
            player.Click("Popup/Confirm");
            player.Click("Cash");
            Shoot(player, "shop-cash");
            // Cash and token packs are found by their gold price as plain digits, unlike the gold
            // packs, which are found by a price in real money.
            player.Click(Hub.StoreManager.IAPSettings.CashPacks[0].GoldPrice.ToString());
            Shoot(player, "shop-confirmation", after: 0.6f);
            player.Click("PurchaseConfirmation/payment_cancel");
            player.Click(Hub.StoreManager.IAPSettings.TokenPacks[0].GoldPrice.ToString());
            Shoot(player, "shop-blueprint-confirmation", after: 0.6f);
        });
    }

    [Picture("piggy-bank")]
    private static void ShowPiggyBank(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(3).Money(cash: 5_000, gold: 300).Hero(level: 4);
            var meta = save.State.MetaSaveData;
            (meta.piggyBankActive, meta.piggyBankTokens, meta.piggyBankId) = (true, 34, 0);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            Shoot(player, "piggy-bank-button");
            player.Click("PiggyBank");
            Shoot(player, "piggy-bank-popup", after: 1.6f);
        });
    }

    [Picture("monthly-card")]
    private static void ShowMonthlyCard(Story story)
    {
        story.StartFrom(save => save.Stage(3).Money(cash: 5_000, gold: 300).Hero(level: 4));
        story.Play(player =>
        {
            player.WaitForMenu();
            // Holds the first picture until the server's time is known, so that the card's button
            // is not pictured before that.
            player.Until(() => UnbiasedTime.Instance.ServerTimeValid, seconds: 5);
            Shoot(player, "monthly-card-button");
            player.Click("MonthlyCard");
            Shoot(player, "monthly-card-offer");
            player.Click("CardPlus/Buy");
            player.Click("PaymentSheet/Confirm");
            Shoot(player, "monthly-card-bought", after: 1.6f);
            player.Click("Bought/Confirm");
            player.Click("CardPlus/Claim");
            Shoot(player, "monthly-card-claimed", after: 1.6f);
        });
    }

    [Picture("growth-fund")]
    private static void ShowGrowthFund(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(3).Money(cash: 5_000, gold: 300).Hero(level: 4);
            save.State.MissionSaveData.lastStarReward = 4;
            // Marks one free reward as already taken, so the fund is pictured partly claimed, with
            // the star reward at 4.
            save.State.PlayerGrowthFundSaveData.freeTier.Add(1);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            Shoot(player, "growth-fund-button");
            player.Click("GrowthFund");
            Shoot(player, "growth-fund-regular");
            player.Click("OnPressedBuyTierA");
            player.Click("PaymentSheet/Confirm");
            // Waits for the purchase to reach the player's state, not just for the payment sheet
            // to be confirmed, so the picture shows the tier as bought.
            player.Until(() => Hub.PlayerState.PlayerGrowthFundSaveData.PurchasedTierA, seconds: 5);
            Shoot(player, "growth-fund-tier-a-bought", after: 1f);
        });
    }

    [Picture("revive-shop")]
    private static void ShowReviveShop(Story story)
    {
        // With no gold in the save, the revive cannot be paid for, and the press on its gold
        // button leads to the popup whose Yes opens the shop.
        story.StartFrom(save => save.Stage(Reviving.DeadlyStage).Money(cash: 0, gold: 0));
        story.Play(player =>
        {
            player.StartRun();
            // The reckless bot plays until the hero falls and the revive offer appears, which may
            // take up to ten minutes.
            player.Until(() => Hub.UI.LootingRevive.Visible, seconds: 600, new Reckless());
            player.Wait(4f);
            player.Click(nameof(ILootingRevive.OnGoldPressed));
            player.Click("Popup/Yes");
            Shoot(player, "revive-shop", after: 1f);
        });
    }

    private static void Shoot(Player player, string name, float after = 1.2f)
    {
        player.Wait(after);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
