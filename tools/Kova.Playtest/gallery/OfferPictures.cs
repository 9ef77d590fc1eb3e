/*
 * Photographs the shop's offer groups and offer popups in two scripts. The first starts from a
 * prepared save, takes the popup that opens by itself, then opens the others through the interface
 * objects and closes each before going on. The second moves the story's date, because its two
 * popups depend on the day. Both end their steps in Shoot, which waits, photographs and checks the
 * layout; Snap scrolls the shop to a group first.
 */
namespace Kova.Playtest;

/// <summary>The shop's offer groups and the popups that offer packs and bundles by themselves.</summary>
internal static class OfferPictures
{
    [Picture("offers")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(4).Money(cash: 5_000, gold: 3_000).Hero(level: 4);
            save.State.TutorialData.heroLoadoutComplete = true;
            save.State.TutorialData.dailySpecialsComplete = true;
            save.State.MetaSaveData.adSkipTickets = 2;
            save.State.MetaSaveData.weaponStarterPackUnlocked = true;
            // The minigun pack's record is dropped from the save before play starts, since the
            // first picture relies on that pack opening by itself.
            save.State.EquipmentOffersSaveData.RemoveOfferData(EquipmentPackManager.MinigunStarterPack);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.See("EquipmentPackPopup/Close"); // the minigun pack opens on entering the menu
            Shoot(player, "equipment-pack-on-entry");
            player.Click("EquipmentPackPopup/Close");
            player.Click("page_shop");
            player.Wait(0.8f);
            Snap(player, Shop.Group.StageBundles, "shop-stage-packs");
            Snap(player, Shop.Group.SpecialOffers, "shop-special-offers");
            // The pattern tests for at least one pack and takes the first. With an empty list both
            // pictures are skipped and the rest of the script still runs.
            if (Hub.EquipmentPackManager.equipmentPacks is [var offer, ..])
            {
                UI.EquipmentPackPopup.Show(offer);
                Shoot(player, "equipment-pack-popup");
                UI.EquipmentPackPreviewPanel.Show(offer);
                Shoot(player, "equipment-pack-preview");
                // The preview was opened over the popup, so it is closed first. Both must be gone
                // before the shop groups below are photographed.
                UI.EquipmentPackPreviewPanel.OnCloseButtonPressed();
                UI.EquipmentPackPopup.OnClosePressed();
            }
            Snap(player, Shop.Group.AdPacks, "shop-ad-packs");
            Snap(player, Shop.Group.AdSkips, "shop-ad-skips");
            Snap(player, Shop.Group.DailySpecials, "shop-daily-specials");
            player.Click("DailySpecial/BuyDailySpecial");
            Shoot(player, "daily-special-preview");
            player.Click("DailySpecialPreview/Close");
            // Show hands back a routine that does nothing until started. Starting it here lets it
            // run beside this script, which goes on to photograph the open popup.
            Routines.Start(UI.AdBundlePopup.Show(AdBundlePopup.Mode.Mystery));
            Shoot(player, "ad-bundle-mystery");
            UI.AdBundlePopup.OnClosePressed();
            // The same popup is shown again in its other mode, so it gets half a second to finish
            // closing.
            player.Wait(0.5f);
            Routines.Start(UI.AdBundlePopup.Show(AdBundlePopup.Mode.Booster));
            Shoot(player, "ad-bundle-booster");
            UI.AdBundlePopup.OnClosePressed();
            player.Wait(0.5f);
            UI.PostInterstitialPopup.Show(null);
            Shoot(player, "post-interstitial");
            UI.PostInterstitialPopup.Close();
            UI.DiscountLab.Show();
            // The lab's first picture needs no tab click, but a longer wait than the usual second
            // because the panel is only just opening.
            Shoot(player, "discount-lab-daily", after: 1.4f);
            player.Click("lab_weekly");
            Shoot(player, "discount-lab-weekly");
            player.Click("lab_monthly");
            Shoot(player, "discount-lab-monthly");
            UI.DiscountLab.Close();
            if (Hub.StagePackManager.stagePacks is [var pack, ..])
            {
                UI.StagePackPopup.Show(pack);
                Shoot(player, "stage-pack-popup");
                UI.StagePackPopup.OnClosePressed();
            }
        });
    }

    [Picture("timed-offers")]
    private static void ShowTimed(Story story)
    {
        story.StartFrom(save => save.Stage(4).Money(cash: 5_000, gold: 3_000).Hero(level: 4));
        // The date is set before Play, so that the menu is already entered on that day and offers
        // the train.
        story.SetDate(new DateTime(2027, 4, 13, 12, 0, 0)); // in the prize train's April week
        story.Play(player =>
        {
            player.WaitForMenu();
            player.See("PrizeTrain/Close");
            Shoot(player, "prize-train", after: 1.5f);
            player.Click("PrizeTrain/Claim");
            Shoot(player, "prize-train-pick-up", after: 0.5f);
            player.Wait(1.5f);
            player.Click("YouReceived/Continue");
            Shoot(player, "prize-train-slid", after: 1.4f);
            player.Click("PrizeTrain/Close");
        });
        // This session follows the first in the same story, 70 days later, without a new
        // StartFrom.
        story.SetDate(new DateTime(2027, 6, 22, 12, 0, 0)); // in the summer offer
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Wait(1f);
            // Sees only asks, where See requires, so the script also passes when no login popup
            // comes. The second's wait before it gives the popup time to appear.
            if (player.Sees("Gifts/Close")) // the daily login comes first, months later
                player.Click("Gifts/Close");
            player.See("SeasonalOffer/Close");
            Shoot(player, "seasonal-offer");
            player.Click("SeasonalOffer/Close");
        });
    }

    private static void Snap(Player player, Shop.Group group, string name)
    {
        // The jump is not animated, so the shorter wait of 0.6 seconds is enough.
        UI.Shop.SnapToGroup(group, null, animate: false);
        Shoot(player, name, after: 0.6f);
    }

    /// <summary>
    /// The picture is taken before the layout check, so it already exists should the check fail.
    /// </summary>
    private static void Shoot(Player player, string name, float after = 1.0f)
    {
        player.Wait(after);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
