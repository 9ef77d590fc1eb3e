/*
 * Builds a save with tech parts opened, equipped and left over, then walks one player session
 * through the screens that show them. The save step must run first, because the later clicks rely
 * on what it hands out: filled attack slots for the choosing picture, and three equal defence
 * parts for the merge. The session is one continuous route, so each click depends on the screen
 * the previous one left open. Shoot ends each stop with a picture and a layout check.
 */
namespace Kova.Playtest;

/// <summary>The tech-part loadout's summary, its inventory, a fourth attack part waiting for a slot, a merge of
/// three parts, and the introduction.</summary>
internal static class TechPartsPictures
{
    private static MainUIBinding UI => GameManager.Instance.UI;

    [Picture("tech-parts")]
    private static void Show(Story story)
    {
        story.StartFrom(save =>
        {
            save.TechPartsOpen();
            var owned = save.State.PlayerEquipmentSaveData;
            var loadout = save.State.PlayerHeroSaveData.Loadout;
            string[] attack = ["techpart_attack_01", "techpart_attack_02", "techpart_attack_03"];
            // Position in the array sets both the slot and the rarity: indexes 0, 1 and 2 give
            // slots 0, 1 and 2 and rarity values 1, 3 and 5.
            foreach (var (id, slot) in attack.Select((id, slot) => (id, slot)))
                loadout.SetEquipped(
                    TechPartsType.Attack,
                    (TechPartsSlotIndex)slot,
                    owned.RewardTechPart(null, id, (EquipmentRarity)(2 * slot + 1))!.guid
                );
            loadout.SetEquipped(
                TechPartsType.Defence,
                TechPartsSlotIndex.First,
                owned.RewardTechPart(null, "techpart_defence_02", EquipmentRarity.Legendary)!.guid
            );
            loadout.SetEquipped(
                TechPartsType.Defence,
                TechPartsSlotIndex.Second,
                owned.RewardTechPart(null, "techpart_defence_07", EquipmentRarity.Legendary)!.guid
            );
            owned.RewardTechPart(save.State.UserSettingsSaveData, "techpart_attack_04", EquipmentRarity.Epic);
            owned.RewardTechPart(save.State.UserSettingsSaveData, "techpart_attack_05", EquipmentRarity.Rare);
            owned.RewardTechPart(save.State.UserSettingsSaveData, "techpart_defence_06", EquipmentRarity.Mythic);
            owned.RewardTechPart(save.State.UserSettingsSaveData, "techpart_defence_01", EquipmentRarity.Common);
            owned.RewardTechPart(save.State.UserSettingsSaveData, "techpart_defence_03", EquipmentRarity.Rare);
            // Two more, so that the merge screen has a whole recipe to show.
            for (int copy = 0; copy < 2; copy++)
                owned.RewardTechPart(null, "techpart_defence_01", EquipmentRarity.Common);
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_loadout");
            player.Click("MODS");
            Shoot(player, "summary");
            player.Click("techparts_inventory");
            Shoot(player, "inventory");
            // All three attack slots were filled in the save, which is what leaves the part
            // waiting after Equip.
            player.Click("TechPartsLoadout/Clickable");
            player.Click("Equip");
            Shoot(player, "choosing");
            player.Click("Back");
            player.Wait(0.5f);
            player.Click("MODS");
            player.Click("techparts_merge");
            var grid = UI.EquipmentMerge.HeroAttachmentScrollView!.GetComponent<HeroAttachmentGrid>()!;
            foreach (
                var part in GameManager.Instance.PlayerEquipmentSaveData.EquipmentSaveData.FindAll(item =>
                    item.equipmentTypeID == "techpart_defence_01"
                )
            )
            {
                // The index is looked up again for each part just before its click, so an earlier
                // selection that reorders the grid can't send the click to the wrong cell.
                player.Expect(grid.TryGetHeroAttachmentItemModelIndex(part, out int index));
                player.Click(grid.CellAt(index)!.Root.Find("Clickable")!.GetComponent<Button>()!);
            }
            Shoot(player, "merge");
            player.Click("EquipmentMerge/Back");
            player.Wait(0.5f);
            // The popup is opened directly rather than by a click, once the merge screen has had
            // half a second to close.
            UI.TechPartsIntroductionPopup.Show();
            Shoot(player, "introduction");
        });
    }

    private static void Shoot(Player player, string name)
    {
        player.Wait(1.2f);
        player.Screenshot(name);
        player.ExpectTidyLayout();
    }
}
