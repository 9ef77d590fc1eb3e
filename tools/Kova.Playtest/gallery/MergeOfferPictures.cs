/*
 * Prepares a save with two different reasons for a merge offer, then shows the popup for each and
 * finally the home page's button. The candidates come from the offer manager's own search, so the
 * save must be right before the menu opens. Show fills and opens the popup directly for each
 * candidate, without waiting for the game to offer it.
 */
namespace Kova.Playtest;

/// <summary>The merge offer: for a rare weapon with its copy, for a legendary helmet alone, and its home-page button.</summary>
internal static class MergeOfferPictures
{
    [Picture("merge-offer")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(4);
            var state = save.State;
            var loadout = state.PlayerHeroSaveData.Loadout;
            state.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(loadout.weapon, out var worn);
            worn!.EquipmentRarity = EquipmentRarity.Rare;
            worn.Level = 4;
            // The copy matches the worn weapon in type and rarity, which makes the pair; its
            // level, 1 against 4, is different.
            state.PlayerEquipmentSaveData.RewardItem(
                null,
                worn.equipmentTypeID,
                EquipmentType.Weapon,
                1,
                EquipmentRarity.Rare
            );
            var helmet = EquipmentCatalogue.Collection.GetConfigs(EquipmentType.Helmet, EquipmentRank.Normal)[0];
            // The loadout refers to an item by its guid, so the helmet is added to the owned items
            // first and then worn.
            loadout.helmet = state
                .PlayerEquipmentSaveData.RewardItem(
                    null,
                    helmet.typeID,
                    EquipmentType.Helmet,
                    20,
                    EquipmentRarity.LegendaryPlusOne
                )
                .guid;
            state.MetaSaveData.dailyLoginPopupSeen = true;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            // The store fills in its products some time after the menu appears, and the popups are
            // opened only once the first gold pack has its own.
            player.Until(() => Hub.StoreManager.IAPSettings.GoldPacks[0].billingProduct is not null, seconds: 5);
            var offers = Hub.EquipmentMergeOfferManager;
            offers.TryGetAllCadidatePower();
            // Names are paired with candidates by position, so the weapon pair must come before
            // the helmet. Zip stops at the shorter list, and ToList keeps the loop apart from
            // later changes to the offers.
            foreach (var (candidate, name) in offers.CandidateOffers.ToList().Zip(["rare-pair", "legendary-alone"]))
            {
                offers.SetOfferData(candidate);
                UI.EquipmentMergeOfferPopup.Show();
                Shoot(player, $"merge-offer-{name}");
                UI.EquipmentMergeOfferPopup.OnClose();
            }
            // The menu was drawn before the search for candidates, so it is refreshed to show the
            // button.
            UI.MainMenu.Refresh();
            Shoot(player, "merge-offer-button");
        });
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
