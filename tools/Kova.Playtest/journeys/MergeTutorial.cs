namespace Kova.Playtest;

/// <summary>
/// The merge tutorial points at the merge button only while the player can press it: an item's panel, opened while
/// the page was still sliding in, first has to be closed.
/// </summary>
internal static class MergeTutorial
{
    [Journey("merge-tutorial")]
    private static void Tell(Story story)
    {
        story.StartFrom(ThreeGunsToMerge);
        story.Play(player =>
        {
            player.CloseOffers();
            player.Click("page_loadout");
            // An item pressed while the page slides in opens its panel before the page comes to rest.
            var grid = UI.Hero.HeroAttachmentScrollView!.GetComponent<HeroAttachmentGrid>()!;
            var cell = grid.CellAt(0)!.Root.Find("Clickable")!.GetComponent<Button>()!;
            player.WaitFrames(12);
            player.ClickAt(cell.RectTransform.ScreenRect.Center);
            player.Until(() => UI.AttachmentUpgradePanel.Visible, seconds: 2);
            player.Throughout(
                () => !UI.DialogPopup.Visible && UI.Tutorial.PointedAt is null,
                seconds: 3,
                what: "the merge tutorial waits while the item's panel covers its button"
            );
            player.Click("ItemPanel/Close");
            player.Click("page_home");
            player.Click("page_loadout");
            // Back on an uncovered page, the tutorial leads to the merge screen.
            player.FollowTutorial(expected: true);
            player.See("merge_all");
            player.Expect(Hub.TutorialData.equipMergeComplete, "the merge taught");
        });
    }

    /// <summary>Three copies of a gun, which the loadout page's merge tutorial points at, and the tutorial not yet seen.</summary>
    internal static void ThreeGunsToMerge(PreparedSave save)
    {
        for (int copy = 0; copy < 3; copy++)
            save.State.PlayerEquipmentSaveData.RewardItem(
                null,
                Ids.Weapon(WeaponType.Shotgun),
                EquipmentType.Weapon,
                0,
                EquipmentRarity.Common
            );
        save.State.TutorialData.equipMergeComplete = false;
    }
}
