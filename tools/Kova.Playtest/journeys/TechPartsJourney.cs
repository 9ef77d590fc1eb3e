namespace Kova.Playtest;

/// <summary>
/// A rare Shock Coil is fitted from the inventory: it fills an attack slot, the power shown rises, the summary lists its
/// rare perk as gained and its legendary one as still to come, and in the next run the taser's first hit always stuns.
/// </summary>
internal static class TechPartsJourney
{
    private const string ShockCoil = "techpart_attack_01";

    private static TechPartsLoadoutScreen Screen => Hub.UI.TechPartsLoadoutScreen;
    private static LoadoutSaveData Loadout => Hub.PlayerHeroSaveData.Loadout;
    private static PlayerComponents Hero => PlayerComponents.instance;

    private static Taser TaserInRun =>
        SkillLooting.Instance.PlayerPowerup.TryGetPowerup(PowerupLibraryConsts.taser, out var taser)
            ? (Taser)taser
            : throw new InvalidOperationException("the run has no taser");

    [Journey("tech-parts")]
    private static void Tell(Story story)
    {
        story.StartFrom(save =>
        {
            save.TechPartsOpen();
            save.State.PlayerEquipmentSaveData.RewardTechPart(null, ShockCoil, EquipmentRarity.Rare);
        });

        story.Play(player =>
        {
            StartRun(player);
            player.Expect(!TaserInRun.firstHitAlwaysStuns, "without the coil the taser stuns only by chance");
            player.Kill();
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_loadout");
            player.Click("MODS");
            player.Expect(Screen.Visible, "the mods button opens the tech parts");
            player.ExpectEqual(Screen.SelectedTab, (int)TechPartsLoadoutScreen.Tab.Inventory);
            player.ExpectEqual((Screen.TextAttackPower, Screen.InventoryGrid?.SimpleData.Count), (0, 1));

            player.Click("TechPartsLoadout/Clickable");
            player.Click("Equip");
            player.Wait(1.5f);
            string worn = Loadout.GetEquipped(TechPartsType.Attack, TechPartsSlotIndex.First);
            player.Expect(
                Hub.PlayerEquipmentSaveData.TryGetTechPartsSaveData(worn, out var part)
                    && part.equipmentTypeID == ShockCoil,
                "the coil to sit in the first attack slot"
            );
            player.Expect(Screen.TextAttackPower > 0, "the attack power to count up");
            player.Expect(!player.Sees("SlotFade"), "the worn coil shown bright, not faded");
            player.ExpectEqual(Screen.InventoryGrid?.SimpleData.Count, 0);

            player.Click("techparts_summary");
            var perks = Screen.SummaryListItems.Single().PerksList;
            player.ExpectEqual(perks.Count, 2);
            player.See("The taser's first hit always stuns.", seconds: 1);
            player.See("Legendary: improves Taser", seconds: 1);
            player.Screenshot("fitted");
            player.Click("Back");
            player.Expect(!Screen.Visible);
        });

        story.Play(player =>
        {
            StartRun(player);
            player.Expect(
                SkillLooting.context.equippedTechParts.Any(worn => worn.config.TypeID == ShockCoil),
                "the run to wear the coil"
            );
            player.Expect(TaserInRun.firstHitAlwaysStuns, "the coil to make the taser's first hit stun");
            player.Kill();
        });

        // With the taser held, the coil's perk stuns a walker on the first hit, whatever the taser's own chance.
        story.PlayRoom(
            room =>
                room.Hero(health: 1000, attack: 1)
                    .Powerups(PowerupType.Taser)
                    .TechParts((ShockCoil, EquipmentRarity.Rare))
                    .Wave(("walker", 1)),
            player =>
            {
                player.Until(() => Hero.IsValid && LootingEnemy.instances.Count == 1, seconds: 20);
                var walker = LootingEnemy.instances[0];
                player.Until(() => walker.healthComponent.hitStats.totalHits >= 1, seconds: 30, bot: new Fighter());
                player.WaitFrames(2);
                player.Expect(walker.powerupBehaviour!.InStunEffect, "the first hit to stun");
                player.Screenshot("stunned");
            }
        );
    }

    /// <summary>
    /// A player who comes back to the game with the daily challenge open is shown the tech parts' introduction, which
    /// hands over a first key; the tutorial then leads to its crate and to the part that it gives, fitted. A new player
    /// meets the same tutorial with the key of the fifth stage's milestone crate or the third road's reward.
    /// </summary>
    [Journey("tech-parts-tutorial")]
    private static void Tutorial(Story story)
    {
        story.StartFrom(save =>
        {
            save.Stage(5);
            var tutorial = save.State.TutorialData;
            tutorial.seenTechPartsIntroductionPopup = tutorial.seenTechPartsUnlocked = false;
            tutorial.techPartsKeyFTUEComplete = tutorial.techPartsItemFTUEComplete = false;
        });
        story.Play(player =>
        {
            player.WaitForMenu();
            player.Until(() => Hub.UI.TechPartsIntroductionPopup.Visible, seconds: 20);
            player.Wait(0.5f);
            player.Screenshot("introduction");
            player.FollowTutorial();
            player.Expect(
                Hub.TutorialData is { seenTechPartsIntroductionPopup: true, receivedFirstTechPartsKey: true }
            );
            player.Expect(Hub.TutorialData is { seenTechPartsUnlocked: true, techPartsKeyFTUEComplete: true });
            player.Expect(Hub.TutorialData is { receivedFirstTechPart: true, techPartsItemFTUEComplete: true });
            player.Expect(
                Loadout.GetEquipped(TechPartsType.Attack, TechPartsSlotIndex.First) is { Length: > 0 }
                    || Loadout.GetEquipped(TechPartsType.Defence, TechPartsSlotIndex.First) is { Length: > 0 },
                "the first part fitted"
            );
            player.SettleOnHomePage();
        });
    }

    private static void StartRun(Player player)
    {
        player.StartRun();
        player.Until(() => Hero.IsValid, seconds: 60);
        player.Wait(1f);
    }
}
