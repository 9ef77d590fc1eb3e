/*
 * Walks through the merge screen with a save full of chosen items, then in a second story follows
 * the merge tutorial. Tell selects items through Find and ClickCell, which scrolls the grid as a
 * player would, and performs one real merge of three shotguns. Tutorial takes steps until the
 * keyhole points at each target in turn.
 */
namespace Kova.Playtest;

/// <summary>The merge screen at each step, its sequence, an item's details in every frame, and its tutorial.</summary>
internal static class MergePictures
{
    private static PlayerEquipmentSaveData Owned => Hub.PlayerEquipmentSaveData;

    /// <summary>
    /// The sets matter to the story: three Common shotguns make the merge, and the two Legendary
    /// guns of different types make the pair photographed before it. The rest fill the grid with
    /// other rarities and levels.
    /// </summary>
    private static readonly (WeaponType Type, EquipmentRarity Rarity, int Level)[] Items =
    [
        (WeaponType.Shotgun, EquipmentRarity.Common, 3),
        (WeaponType.Shotgun, EquipmentRarity.Common, 0),
        (WeaponType.Shotgun, EquipmentRarity.Common, 7),
        (WeaponType.SniperRifle, EquipmentRarity.Legendary, 12),
        (WeaponType.LaserCannon, EquipmentRarity.Legendary, 30),
        (WeaponType.MiniGun, EquipmentRarity.EpicPlusOne, 22),
        (WeaponType.RocketLauncher, EquipmentRarity.Epic, 5),
        (WeaponType.DualBeretta, EquipmentRarity.Mythic, 44),
        (WeaponType.AssaultRifle, EquipmentRarity.ImmortalPlusOne, 90),
        (WeaponType.AssaultRifle, EquipmentRarity.Uncommon, 2),
    ];

    [Picture("merge")]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            foreach (var (type, rarity, level) in Items)
                save.State.PlayerEquipmentSaveData.RewardItem(
                    null,
                    Ids.Weapon(type),
                    EquipmentType.Weapon,
                    level,
                    rarity
                );
            // One of each other item, their rarities spread over the families.
            var gear = EquipmentCatalogue
                .Collection.AllEquipmentConfigs.Where(item => item is not WeaponConfig)
                .ToList();
            // The index gives both level and rarity, and the rarity wraps after 14: item 3 gets
            // level 3 and rarity value 3, while an item at index 14 would get level 14 and rarity
            // value 0.
            for (int i = 0; i < gear.Count; i++)
                save.State.PlayerEquipmentSaveData.RewardItem(
                    null,
                    gear[i].typeID,
                    gear[i].EquipmentType,
                    i,
                    (EquipmentRarity)(i % 14)
                );
            save.Money(cash: 25000);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            // Ten of the 26 come from Items; the other 16 are the catalogue's remaining gear and
            // whatever the save already held. A new kind of gear in the catalogue changes this
            // number.
            player.ExpectEqual(Owned.EquipmentSaveData.Count, 26);
            player.Click("page_loadout");
            player.Click("HeroPage/MergeButton");
            Shoot("idle");

            ClickCell(player, Find(WeaponType.SniperRifle));
            Shoot("wild-card");
            ClickCell(player, Find(WeaponType.LaserCannon));
            Shoot("two-ready");
            // Pressing the first chosen item undoes the Legendary selection, so the shotguns can
            // be chosen next.
            player.Click(nameof(EquipmentMerge.FirstCandidateItem));

            foreach (
                var item in Owned.EquipmentSaveData.FindAll(item =>
                    item.equipmentTypeID == Ids.Weapon(WeaponType.Shotgun)
                )
            )
                ClickCell(player, item);
            Shoot("three-ready");
            player.Click("merge_button");
            player.Wait(0.6f);
            // Taken without the layout check, as the cards are in mid-movement; the result that
            // follows is checked.
            player.Screenshot("sequence-cards");
            Shoot("sequence-result", after: 2.5f);
            player.Click("merge_continue");
            Shoot("received");
            player.Click("YouReceived/Continue");

            foreach (
                var rarity in (EquipmentRarity[])
                    [
                        EquipmentRarity.Rare,
                        EquipmentRarity.EpicPlusOne,
                        EquipmentRarity.LegendaryPlusTwo,
                        EquipmentRarity.MythicPlusThree,
                        EquipmentRarity.ImmortalPlusOne,
                    ]
            )
            {
                // The gun and level stay the same, so the pictures differ by rarity alone. The
                // panel is opened directly, so none of these rarities has to be owned.
                UI.EquipmentInfoPanel.Show(Ids.Weapon(WeaponType.LaserCannon), rarity, 9);
                Shoot($"details-{rarity}");
            }
            UI.EquipmentInfoPanel.Close();

            void Shoot(string name, float after = 1f)
            {
                player.Wait(after);
                player.Screenshot(name);
                player.ExpectTidyLayout();
            }
        });
    }

    /// <summary>The merge tutorial's keyhole on the hero page's merge button, on the merge screen's items, on its merge button.</summary>
    [Picture("merge-tutorial")]
    private static void Tutorial(Story story)
    {
        story.StartFrom(MergeTutorial.ThreeGunsToMerge);
        story.Play(player =>
        {
            player.CloseOffers();
            player.Click("page_loadout");
            var merge = UI.EquipmentMerge;
            // Targets are functions and not values, because a later screen's target may not exist
            // until the tutorial has got there.
            foreach (
                var (name, target) in (ReadOnlySpan<(string, Func<RectTransform?>)>)
                    [
                        ("keyhole-merge-button", () => UI.Hero.MergeButtonTutorialFocus),
                        ("keyhole-items", () => merge.EquipmentSelectTutorialFocus),
                        ("keyhole-merge", () => merge.MergeButtonTutorialFocus),
                    ]
            )
            {
                // Takes at most 20 steps, 0.4 seconds apart, and none if the keyhole is already in
                // place. The wait after the loop allows for a keyhole that is late and names the
                // one that is missing.
                for (int step = 0; step < 20 && !PointedAt(target()); step++)
                {
                    player.TakeTutorialStep();
                    player.Wait(0.4f);
                }
                player.Until(() => PointedAt(target()), seconds: 5, what: $"the keyhole for {name}");
                player.Wait(1f);
                player.Screenshot(name);
                player.ExpectTidyLayout();
            }
        });

        // The null test is needed: with no target and no keyhole, two nulls would compare as equal
        // and count as a match.
        static bool PointedAt(RectTransform? target) => target is not null && UI.Tutorial.PointedAt == target;
    }

    private static EquipmentSaveData Find(WeaponType type) =>
        Owned.EquipmentSaveData.Find(item => item.equipmentTypeID == Ids.Weapon(type))!;

    /// <summary>Scrolls the grid with the wheel until the item's cell is in sight, and presses it.</summary>
    private static void ClickCell(Player player, EquipmentSaveData item)
    {
        // The grid creates cells only for items in view, so an item is found by its index in the
        // model and not by its button.
        var grid = UI.EquipmentMerge.HeroAttachmentScrollView!.GetComponent<HeroAttachmentGrid>()!;
        player.Expect(grid.TryGetHeroAttachmentItemModelIndex(item, out int index));
        // The direction is chosen once, from the first visible cell: if that is item 12, the wheel
        // turns by 1 for item 5 and by -1 for item 20. With no visible cells it turns by -1.
        var notches = grid.VisibleCells.Count > 0 && grid.VisibleCells[0].ItemIndex > index ? 1 : -1;
        for (int turn = 0; turn < 40 && grid.CellAt(index) is not { } _; turn++)
        {
            player.Scroll("EquipmentMerge/Grid", notches);
            player.Wait(0.2f);
        }
        player.Wait(0.5f);
        // The cell is looked up again after the grid has come to rest, as the one seen during
        // scrolling may have moved on.
        player.Click(grid.CellAt(index)!.Root.Find("Clickable")!.GetComponent<Button>()!);
    }
}
