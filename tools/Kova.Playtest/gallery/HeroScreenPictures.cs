/*
 * Walks through the hero page and its popups, taking a picture at each step. Show uses a rich save
 * with spare weapons, food and tokens, and makes one long trip from the introduction through
 * equipping, salvaging, exchanging and unlocking. TopRarity makes a short trip to the popup of a
 * worn weapon whose rarity is raised in the save. The steps depend on each other, since each click
 * needs the popup left by the last one. Shoot waits, takes the picture and checks the layout.
 */
namespace Kova.Playtest;

/// <summary>
/// The hero page, an item's popup and its salvage, the roster, and the popups of unlocking and starring; and the popup
/// of an item that has reached the top rarity.
/// </summary>
internal static class HeroScreenPictures
{
    [Picture("hero-screens")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(7).Money(cash: 25_000, gold: 85).Hero(level: 4, weaponLevel: 3);
            var state = save.State;
            state.TutorialData.heroLoadoutComplete = true;
            state.TutorialData.receivedFirstHeroFood = false; // heroes have only just opened
            state.PlayerHeroSaveData.TryGetHeroSaveData("hero_001", out var greyson);
            // The null-forgiving mark relies on this hero being in the save already; the result of
            // the lookup is not checked.
            greyson!.StarRating = 5;
            state.PlayerTokenSaveData.heroFood = 400;
            // Tokens are given for both heroes ahead of time, because the later steps on the
            // roster exchange some and unlock a hero.
            state.PlayerTokenSaveData.AddHeroToken("hero_001", 30);
            state.PlayerTokenSaveData.AddHeroToken("hero_002", 25);
            var owned = state.PlayerEquipmentSaveData;
            // Four spare weapons of different rarities, so there is something to equip and
            // something to salvage. The numbers are cast straight to EquipmentRarity.
            foreach (
                var (id, rarity) in new[] { ("weapon_03", 4), ("weapon_04", 1), ("weapon_05", 6), ("weapon_01", 2) }
            )
                owned.RewardItem(null, id, EquipmentType.Weapon, 2, (EquipmentRarity)rarity);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            // The introduction comes up by itself on this save, and it has to be dismissed with
            // its continue button before the page button is clicked.
            player.See("heroes_introduction", seconds: 10);
            Shoot(player, "introduction");
            player.Click("heroes_continue");
            player.Click("page_loadout");
            Shoot(player, "page");
            player.Click("Card");
            Shoot(player, "worn");
            player.Press(Key.Escape);
            player.Click("Clickable");
            Shoot(player, "item");
            player.Click("Equip");
            Shoot(player, "equipped");
            // The popup is opened again for an item in the list, because the salvage button
            // belongs to that popup.
            player.Click("Clickable");
            player.Click("Salvage");
            Shoot(player, "salvage");
            player.Click("ConfirmSalvage");
            Shoot(player, "salvaged");
            // Two popups lie on top of each other here, and each Escape closes one. The 0.4
            // seconds between them let the first go before the next key press.
            player.Press(Key.Escape);
            player.Wait(0.4f);
            player.Press(Key.Escape);
            player.Wait(0.4f);
            player.Click("HeroButton");
            Shoot(player, "select");
            player.Click("heroes_stars");
            Shoot(player, "stars");
            player.Click("Exchange");
            Shoot(player, "exchange");
            // The exchange takes two clicks, the offer and then the confirmation, and is
            // photographed only once both are done.
            player.Click("ExchangeFor");
            player.Click("Yes");
            Shoot(player, "exchanged");
            // Leaves the exchange and then the stars view, again one at a time, to get back to the
            // roster for the locked hero.
            player.Press(Key.Escape);
            player.Wait(0.4f);
            player.Press(Key.Escape);
            player.Wait(0.4f);
            player.Click("HeroItem");
            Shoot(player, "locked");
            player.Click("Unlock");
            Shoot(player, "unlocked");
        });
    }

    [Picture("item-top-rarity")]
    private static void TopRarity(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(7).Hero(level: 4, weaponLevel: 3);
            var state = save.State;
            state.TutorialData.heroLoadoutComplete = true;
            // Finds the weapon that the hero is wearing through the loadout, so the change reaches
            // the very item that the Card click opens below.
            state.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(
                state.PlayerHeroSaveData.Loadout.weapon,
                out var worn
            );
            worn!.EquipmentRarity = EquipmentRarity.ImmortalPlusOne;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_loadout");
            player.Click("Card");
            // Makes sure that the top-rarity text is on screen before the picture is taken, so a
            // popup in the ordinary state would not pass for it.
            player.See("item_max_rarity");
            Shoot(player, "item");
        });
    }

    /// <summary>
    /// The 1.2 seconds give popups time to finish opening. The layout is checked last, on the same
    /// screen as the picture.
    /// </summary>
    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
