namespace Kova.Playtest;

/// <summary>
/// An item's popup, opened from a crate's list of rewards, is still up when the tutorial goes on to point at the
/// loadout tab under it: the keyhole waits while the popup is in the way, so that it can be closed, and then frames
/// the tab, and the first item is worn: beside the gun, or in its place when the crate's first item is a gun.
/// </summary>
internal static class KeyholeUnderPopup
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    [Journey("keyhole-under-item-popup")]
    private static void Tell(Story story)
    {
        story.StartFrom(save => TutorialKill.CrateReward(save.Money(cash: 0, gold: 5_000)));
        story.Play(player =>
        {
            player.CloseOffers();
            var gun = Hub.PlayerHeroSaveData.Loadout.weapon;
            player.Click("page_shop");
            player.Click("OpenManyWithGold");
            player.Click("CrateReward/Row/Skip");
            player.Click("CrateReward/Summary/Grid/Reward");
            player.ReadDialogue(); // where the crate's items go, said over the item's popup
            player.Until(() => UI.Tutorial.PointedAt == UI.NavigationBar.LoadoutButtonTutorialFocus, seconds: 5);
            player.Click("EquipmentInfo/Close");
            player.Click("page_loadout");
            player.FollowTutorial();
            var loadout = Hub.PlayerHeroSaveData.Loadout;
            player.Expect(
                EquipmentCollectionData
                    .EQUIPMENT_TYPE_ORDER.Select(loadout.GetEquipped)
                    .Any(worn => worn != "" && worn != gun),
                "an item from the crate worn"
            );
        });
    }
}
