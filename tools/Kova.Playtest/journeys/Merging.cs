/*
 * Plays salvage and merging through the real menu and checks the items, the cash and the worn slot
 * after them. The story builds a save with three common shotguns, three common rifles and two
 * helmets; the first play salvages a helmet, merges the shotguns by hand and the rifles with the
 * merge-all button, and the second play starts again and checks that the results were kept. Items
 * and cash are read live through Hub, so a value to compare with must be copied before the click
 * that changes it.
 */
namespace Kova.Playtest;

/// <summary>Merging on the merge screen: by hand, all at once, and what comes back of the upgrades.</summary>
internal static class Merging
{
    private static PlayerEquipmentSaveData Owned => Hub.PlayerEquipmentSaveData;
    private static int Cash => Hub.PlayerState.Cash.Value;
    private static readonly string Shotgun = Ids.Weapon(WeaponType.Shotgun);
    private static readonly string Rifle = Ids.Weapon(WeaponType.AssaultRifle);
    private const string Hardhat = "helmet_01";

    /// <summary>What raising an item to a level cost, all of which comes back when it is merged away.</summary>
    private static int Paid(int level) =>
        EquipmentCatalogue.Collection.GetHeroEquipmentUpgradePriceAccumulated(level).cash;

    /// <summary>
    /// Gives the first match, or null when there is none. After a merge, null for the common rarity
    /// shows that no piece of the trio was left behind.
    /// </summary>
    private static EquipmentSaveData? Find(string typeID, EquipmentRarity rarity) =>
        Owned.EquipmentSaveData.Find(item => item.equipmentTypeID == typeID && item.EquipmentRarity == rarity);

    [Journey("merge")]
    private static void Tell(Story story)
    {
        // Carries the cash from the first play to the second: written just before the kill, read
        // after the restart.
        var cashAfter = story.Remember<int>();
        story.StartFrom(save =>
        {
            // The highest level stands between the others, so the merge has to pick it by level
            // and not by place: 4 is kept, while 0 and 2 are paid back.
            foreach (int level in (int[])[0, 4, 2])
                save.State.PlayerEquipmentSaveData.RewardItem(
                    null,
                    Shotgun,
                    EquipmentType.Weapon,
                    level,
                    EquipmentRarity.Common
                );
            foreach (int level in (int[])[1, 5, 3])
                save.State.PlayerEquipmentSaveData.RewardItem(
                    null,
                    Rifle,
                    EquipmentType.Weapon,
                    level,
                    EquipmentRarity.Common
                );
            // The rifle that leads its group is worn: what it merges into must stay in the slot, and only there.
            var rifles = save.State.PlayerEquipmentSaveData.EquipmentSaveData.FindAll(item =>
                item.equipmentTypeID == Rifle
            );
            // The loadout holds a guid, not the item, so after the merge it is compared with the
            // guid of the merged rifle.
            save.State.PlayerHeroSaveData.Loadout.weapon = rifles[0].guid;
            // With a second helmet, the first can be salvaged before the first stage is won.
            save.State.PlayerEquipmentSaveData.RewardItem(
                null,
                Hardhat,
                EquipmentType.Helmet,
                3,
                EquipmentRarity.Common
            );
            save.State.PlayerEquipmentSaveData.RewardItem(
                null,
                "helmet_02",
                EquipmentType.Helmet,
                0,
                EquipmentRarity.Common
            );
            save.Money(cash: 1000);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_loadout");
            // Salvage gives back what its panel shows.
            var hat = Owned.EquipmentSaveData.Find(item => item.equipmentTypeID == Hardhat)!;
            // Kept for the end of the play too, where the same grid is searched again once the
            // merge screen is closed.
            var heroGrid = Hub.UI.Hero.HeroAttachmentScrollView!.GetComponent<HeroAttachmentGrid>()!;
            player.Expect(heroGrid.TryGetHeroAttachmentItemModelIndex(hat, out int hatCell));
            player.Click(heroGrid.CellAt(hatCell)!.Root.Find("Clickable")!.GetComponent<Button>()!);
            player.Click("ItemPanel/Salvage");
            int shown = Paid(3);
            player.See(GameManager.FormatNumber(shown, "N0"));
            // Read right before confirming, so that the difference is the refund alone.
            int beforeSalvage = Cash;
            player.Click("ConfirmSalvage");
            // The same object is read before and after: salvage must leave the helmet in place at
            // level 0 and pay exactly the price shown for level 3.
            player.ExpectEqual((Cash - beforeSalvage, hat.Level), (shown, 0));
            player.Click("Salvage/heroes_continue");
            player.Click("ItemPanel/Close");

            player.Click("HeroPage/MergeButton");
            player.See("EquipmentMerge/merge_button");
            player.Screenshot("merge-empty");

            var shotguns = Owned.EquipmentSaveData.FindAll(item => item.equipmentTypeID == Shotgun);
            foreach (var item in shotguns)
                ClickCell(player, item);
            // Checked once all three shotguns are chosen, before anything is spent or returned.
            player.Expect(IsMergeable());
            player.Screenshot("merge-ready");
            int before = Cash;
            player.Click("merge_button");
            player.See("merge_continue", seconds: 5);
            player.Screenshot("merge-sequence");
            player.Click("merge_continue");
            player.Click("YouReceived/Continue");

            var merged = Find(Shotgun, EquipmentRarity.Uncommon);
            player.Expect(merged is { Level: 4 } && Find(Shotgun, EquipmentRarity.Common) is null);
            // The result keeps level 4, so what that level cost is not returned; only the prices
            // of the level 0 and level 2 shotguns come back.
            player.ExpectEqual(Cash - before, Paid(0) + Paid(2));

            before = Cash;
            // The shotguns are already one uncommon item, so the rifles are the trio left to
            // merge: level 5 is kept, and levels 1 and 3 are refunded.
            player.Click("merge_all");
            player.Click("YouReceived/Continue");
            player.Expect(
                Find(Rifle, EquipmentRarity.Uncommon) is { Level: 5 } && Find(Rifle, EquipmentRarity.Common) is null
            );
            player.ExpectEqual(Cash - before, Paid(1) + Paid(3));
            player.Screenshot("merge-after");
            var worn = Find(Rifle, EquipmentRarity.Uncommon)!;
            player.ExpectEqual(Hub.PlayerHeroSaveData.Loadout.weapon, worn.guid);
            player.Click("EquipmentMerge/Back");
            // The worn rifle must be missing from the grid, since it sits in its slot. The merged
            // shotgun, which is not worn, must be found there, so an empty grid cannot pass.
            player.Expect(!heroGrid.TryGetHeroAttachmentItemModelIndex(worn, out _));
            player.Expect(heroGrid.GetHeroAttachmentItemModel(Find(Shotgun, EquipmentRarity.Uncommon)!) is not null);
            cashAfter.Value = Cash;
            player.Kill();
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(Find(Shotgun, EquipmentRarity.Uncommon) is { Level: 4 });
            player.Expect(Find(Rifle, EquipmentRarity.Uncommon) is { Level: 5 });
            // The starting revolver and the two helmets, the salvaged one back at level 0.
            player.ExpectEqual(
                Owned.EquipmentSaveData.Count(item => item.EquipmentRarity == EquipmentRarity.Common),
                3
            );
            player.Expect(Owned.EquipmentSaveData.Find(item => item.equipmentTypeID == Hardhat) is { Level: 0 });
            player.ExpectEqual(Cash, cashAfter.Value);
        });
    }

    /// <summary>
    /// A missing focus object or button counts as not mergeable, so the check fails on its own
    /// expectation instead of on a null.
    /// </summary>
    private static bool IsMergeable() =>
        Hub.UI.EquipmentMerge.MergeButtonTutorialFocus?.GetComponent<Button>()?.Interactable ?? false;

    /// <summary>
    /// Finds the cell through the item's index in the grid's model, so it works wherever sorting or
    /// earlier merges have put the item. The expectation comes first because the index means
    /// nothing when the lookup fails.
    /// </summary>
    private static void ClickCell(Player player, EquipmentSaveData item)
    {
        var grid = Hub.UI.EquipmentMerge.HeroAttachmentScrollView!.GetComponent<HeroAttachmentGrid>()!;
        player.Expect(grid.TryGetHeroAttachmentItemModelIndex(item, out int index));
        player.Click(grid.CellAt(index)!.Root.Find("Clickable")!.GetComponent<Button>()!);
    }
}
