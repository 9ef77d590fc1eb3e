/*
 * Photographs the S-grade screens in one visit to the menu, opening popups and panels directly
 * from code and clicking only for what lies inside them. Each screen is closed before the next
 * opens, so the order of the steps matters. Shoot lets a screen settle, pictures it and checks its
 * layout.
 */
namespace Kova.Playtest;

/// <summary>The S-grade choice of a reward, the crates' wishlist, the S-grade catalogue and an item's detail, and a new star.</summary>
internal static class SGradePictures
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    [Picture("sgrade")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(7).Money(cash: 5_000, gold: 85).Hero(level: 4);
            save.State.TutorialData.heroLoadoutComplete = true;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            var sGrade = GameManager.Instance.EquipmentCollectionData.SGradeRankEquipmentConfigs;
            // The callback ignores the choice, since the popup is only shown here and closed again
            // without a pick.
            UI.SGradeChoiceSelectPopup.Show(sGrade[0].typeID, EquipmentRarity.Legendary, _ => { });
            Shoot(player, "choice");
            UI.SGradeChoiceSelectPopup.Close();
            UI.Shop.SGradeWishlistPanel.Show();
            player.Click("SGradeWishlist/SGradeItem");
            Shoot(player, "wishlist");
            UI.Shop.SGradeWishlistPanel.OnClose();
            UI.SGradeEquipmentPanel.ShowSGradeInfo();
            Shoot(player, "catalogue");
            player.Click("SGradeDetail/SGradeInfoItem");
            Shoot(player, "detail");
            UI.SGradeEquipmentPanel.Close();
            // Gives the catalogue time to go before the hero's popup is shown, so that the two do
            // not share a picture.
            player.Wait(0.4f);
            var heroes = GameManager.Instance.HeroManager;
            heroes.TryGetCurrentHeroDefinition(out var hero);
            UI.HeroUnlocked.ShowHeroUpgraded(hero!, 3);
            Shoot(player, "starred");
        });
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
