namespace Kova.Playtest;

/// <summary>
/// The merge offer: a player stuck on stage 4, who wears a rare weapon and owns a second copy, is offered the third
/// copy that their merge lacks on entering the menu, finds it again behind the home page's button, buys it through the checkout, and is taken to
/// the merge screen with the weapon picked. The next start grants nothing again and makes no new offer so soon.
/// </summary>
internal static class MergeOfferJourney
{
    private const int Stage = 4;

    private static EquipmentMergeOfferData Offer => Hub.PlayerState.EquipmentOffersSaveData.EquipmentMergeOfferData;

    private static int Rares(string typeID) =>
        Hub.PlayerEquipmentSaveData.EquipmentSaveData.Count(item =>
            item.equipmentTypeID == typeID && item.EquipmentRarity == EquipmentRarity.Rare
        );

    [Journey("merge-offer")]
    private static void Tell(Story story)
    {
        var weapon = story.Remember<string>();
        story.StartFrom(save =>
        {
            save.Stage(Stage);
            var state = save.State;
            // Five tries of the highest stage, none of them won.
            state.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(Stage))!.numberOfLootGamePlayed = 5;
            state.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(
                state.PlayerHeroSaveData.Loadout.weapon,
                out var worn
            );
            worn!.EquipmentRarity = EquipmentRarity.Rare;
            state.PlayerEquipmentSaveData.RewardItem(
                null,
                worn.equipmentTypeID,
                EquipmentType.Weapon,
                2,
                EquipmentRarity.Rare
            );
            // What else the menu may show on arrival has been seen.
            state.MetaSaveData.dailyLoginPopupSeen = true;
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            var popup = Hub.UI.EquipmentMergeOfferPopup;
            player.Until(() => popup.Visible || Hub.UI.AdBundlePopup.Visible, seconds: 10);
            if (Hub.UI.AdBundlePopup.Visible) // offered at random once a few runs are played
                player.Click("AdBundlePopup/Close");
            player.Until(() => popup.Visible, seconds: 5);
            var worn = Hub.PlayerEquipmentSaveData.EquipmentSaveData.Find(item =>
                item.guid == Hub.PlayerState.PlayerHeroSaveData.Loadout.weapon
            )!;
            weapon.Value = worn.equipmentTypeID;
            player.ExpectEqual(
                (Offer.offerEquipmentType, Offer.equipmentRarity, Offer.exsitingItems.Count, Offer.exsitingItems[0]),
                (worn.equipmentTypeID, EquipmentRarity.Rare, 2, worn.guid)
            );
            player.See("EquipmentMergeOfferPopup/NextRarity");
            player.ExpectTidyLayout();
            player.Screenshot("merge-offer");

            // Closed, it waits behind the home page's button with its countdown.
            player.Click("EquipmentMergeOfferPopup/Close");
            player.Expect(Offer.popupShown, "closing marks the popup seen");
            player.Until(
                () =>
                    UnbiasedTime.Instance.ServerTimeValid
                    && Hub.StoreManager.IAPSettings.GoldPacks[0].billingProduct is not null,
                seconds: 5
            );
            player.Click("MergeOfferButton");
            player.Until(() => popup.Visible, seconds: 2);
            player.Expect(
                popup.PriceText != Hub.LocalizationManager.GetUILocalizedText("buy"),
                "the price shows once the store has its products"
            );

            int before = Rares(worn.equipmentTypeID);
            player.Click(nameof(IEquipmentMergeOfferPopup.OnPurchaseButtonPressed));
            player.Click("PaymentSheet/Confirm");
            player.Until(() => Rares(worn.equipmentTypeID) == before + 1, seconds: 5);
            player.Expect(!Offer.IsValid, "a bought offer is closed");
            player.Click("CONTINUE");

            // The message after it leads to the merge screen, with the worn weapon picked.
            player.See(Hub.LocalizationManager.GetUILocalizedText("go_merge_screen_now"));
            player.Click("OK");
            player.See("EquipmentMerge");
            player.Expect(
                Hub.UI.EquipmentMerge.FirstCandidateItem.EquipmentSaveData?.guid == worn.guid,
                "the merge screen opens on the weapon"
            );
            player.Click("EquipmentMerge/Back");
            player.Expect(!player.Sees("MergeOfferButton"), "the button goes with the offer");
        });

        // The next start grants nothing again, and no new offer comes before the gap is over.
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Wait(3);
            player.ExpectEqual((Rares(weapon.Value), Hub.MetaSaveData.pendingPurchases.Count), (3, 0));
            player.Expect(!Hub.UI.EquipmentMergeOfferPopup.Visible && !Offer.IsValid, "no offer within the gap");
        });
    }
}
