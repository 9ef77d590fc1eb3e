namespace Kova.Playtest;

/// <summary>
/// A better gun is taken from the backpack and upgraded: the hero page's attack rises with each step, the next run's
/// shots hit harder, and a restart keeps the gun in its slot at its new level.
/// </summary>
internal static class LoadoutJourney
{
    private const string BetterGun = "weapon_03";

    private static PlayerComponents Fighter => PlayerComponents.instance;
    private static Hero Page => Hub.UI.Hero;

    private static EquipmentSaveData? Worn =>
        Hub.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(Hub.PlayerHeroSaveData.Loadout.weapon, out var item)
            ? item
            : null;

    [Journey("loadout")]
    private static void Tell(Story story)
    {
        var damage = story.Remember<float>();
        var attack = story.Remember<int>();

        story.StartFrom(save =>
        {
            save.Stage(7).Money(cash: 20_000).Hero(level: 3, weaponLevel: 2);
            save.State.TutorialData.heroLoadoutComplete = true;
            save.State.PlayerTokenSaveData.AddEquipmentToken(TokenType.Weapon, 50, RewardSource.Salvage);
            save.State.PlayerEquipmentSaveData.RewardItem(
                null,
                BetterGun,
                EquipmentType.Weapon,
                0,
                EquipmentRarity.Rare
            );
        });

        story.Play(player =>
        {
            damage.Value = ShotDamage(player);
            player.Kill();
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Click("page_loadout");
            player.Wait(1f);
            int before = Page.CurrentHeroAttackValue;

            player.Click("Clickable");
            player.Expect(Hub.UI.AttachmentUpgradePanel.Visible, "a press on an item to open its popup");
            player.Click("Equip");
            // The old gun plays out of its slot, then the new one in, and the figures count up.
            player.Wait(2f);
            player.ExpectEqual(Worn?.equipmentTypeID, BetterGun);
            int equipped = Page.CurrentHeroAttackValue;
            player.Expect(equipped > before, $"the attack shown to rise on equipping ({before} to {equipped})");

            player.Click("Card");
            player.Click("Upgrade");
            player.ExpectEqual(Worn?.Level, 1);
            player.Wait(0.8f);
            player.Screenshot("upgraded");
            player.Press(Key.Escape);
            player.Wait(1.5f);
            attack.Value = Page.CurrentHeroAttackValue;
            player.Expect(
                attack.Value > equipped,
                $"the attack shown to rise on upgrading ({equipped} to {attack.Value})"
            );
            player.Screenshot("page");

            float stronger = ShotDamage(player);
            player.ExpectEqual(SkillLooting.context.playerMetaStats.metaAttack, attack.Value);
            player.Expect(stronger > damage.Value, $"the shots to hit harder ({damage.Value} to {stronger})");
            player.Kill();
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(Worn is { equipmentTypeID: BetterGun, Level: 1 }, "the gun to stay in its slot at level 2");
            player.Click("page_loadout");
            player.Wait(1f);
            player.ExpectEqual(Page.CurrentHeroAttackValue, attack.Value);
        });
    }

    /// <summary>What all the bullets of one of the hero's shots deal, before anything in the run changes it.</summary>
    private static float ShotDamage(Player player)
    {
        player.StartRun();
        player.Until(() => LootingPauseState.roomReady && Fighter.IsValid, seconds: 30);
        int bullets = Fighter.weaponSelector.selectedWeaponDefinition?.numberOfBullet ?? 1;
        return Fighter.level.ShootingComponent!.Damage * bullets;
    }
}
