namespace Kova.Playtest;

/// <summary>
/// The merge tutorial points at the merge button only while the player can press it: an item's panel, opened while
/// the page was still sliding in, first has to be closed. Then it leads through a first merge, step by step.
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
            // Back on an uncovered page, the tutorial leads to the merge screen and through a first merge.
            FollowEveryStep(player);
        });
    }

    /// <summary>
    /// Each step as the screen shows it: the intro line, the pointer at the hero page's merge button, at the merge
    /// screen's selection and at its merge button, the merge's result, the closing line and the merged item received.
    /// </summary>
    private static void FollowEveryStep(Player player)
    {
        var merge = UI.EquipmentMerge;
        player.See("Hand them over", seconds: 20);
        player.Screenshot("intro");
        player.TakeTutorialStep();

        player.Until(
            () => UI.Tutorial.PointedAt == UI.Hero.MergeButtonTutorialFocus,
            what: "the pointer at the merge button"
        );
        player.Screenshot("merge-button");
        player.TakeTutorialStep();

        player.Until(
            () => UI.Tutorial.PointedAt is { } pointed && pointed == merge.EquipmentSelectTutorialFocus,
            what: "the pointer at the merge screen's selection"
        );
        player.Screenshot("selection");
        player.ExpectEqual(Revolvers().Length, 3);
        // The first press makes the first item the one merged into; the next two go with it.
        for (int press = 0; press < 3; press++)
            player.TakeTutorialStep();

        player.Until(
            () => UI.Tutorial.PointedAt == merge.MergeButtonTutorialFocus,
            what: "the pointer at the merge button"
        );
        player.Screenshot("merge");
        player.TakeTutorialStep();

        // The merged item is shown until the player goes on; the tutorial waits for that.
        player.See("MERGED!");
        player.Wait(0.6f); // the result's entrance
        player.Screenshot("merged");
        player.Expect(Hub.Tutorial.IsTutorialActive, "the tutorial to wait while the merged item is shown");
        player.TakeTutorialStep();

        player.See("only two screws left over");
        player.Wait(0.6f); // the line's entrance
        player.Screenshot("complete");
        player.Expect(!Hub.Tutorial.IsTutorialActive && UI.Tutorial.PointedAt is null, "the tutorial to let go");
        player.Expect(Hub.TutorialData.equipMergeComplete, "the merge taught");
        player.Expect(Revolvers() is [], "the three common revolvers merged");
        player.Expect(
            Hub.PlayerEquipmentSaveData.EquipmentSaveData.Any(item =>
                item.equipmentTypeID == Ids.Weapon(WeaponType.Revolver) && item.EquipmentRarity > EquipmentRarity.Common
            ),
            "a rarer revolver made of them"
        );
        player.TakeTutorialStep();
        player.Wait(1f);
        player.See("Uncommon");
        player.Screenshot("received");
        player.FollowTutorial();
    }

    private static EquipmentSaveData[] Revolvers() =>
        [
            .. Hub.PlayerEquipmentSaveData.EquipmentSaveData.Where(item =>
                item.equipmentTypeID == Ids.Weapon(WeaponType.Revolver)
                && item.EquipmentRarity == EquipmentRarity.Common
            ),
        ];

    /// <summary>
    /// Three common revolvers, one of them worn, no other equipment, and the merge tutorial not yet seen. The merge
    /// screen lists the three first, as the tutorial asks before it points on; what earlier starts of a story left in
    /// the inventory (a merge already made among them) is taken away.
    /// </summary>
    internal static void ThreeGunsToMerge(PreparedSave save)
    {
        var items = save.State.PlayerEquipmentSaveData;
        var loadout = save.State.PlayerHeroSaveData.Loadout;
        items.EquipmentSaveData.RemoveAll(item => item.EquipmentCategory == EquipmentCategory.HeroEquipment);
        foreach (var slot in EquipmentCollectionData.EQUIPMENT_TYPE_ORDER)
            loadout.SetEquipped(slot, "");
        var guns = Enumerable
            .Range(0, 3)
            .Select(_ =>
                items.RewardItem(null, Ids.Weapon(WeaponType.Revolver), EquipmentType.Weapon, 0, EquipmentRarity.Common)
            )
            .ToArray();
        loadout.SetEquipped(EquipmentType.Weapon, guns[0].guid);
        save.State.TutorialData.equipMergeComplete = false;
    }
}
