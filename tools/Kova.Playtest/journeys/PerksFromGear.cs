namespace Kova.Playtest;

/// <summary>
/// Perks as a player comes by them: from the heroes' levels and from worn items, not handed over one by one. Duke
/// rerolls his level-up cards, Chib's machines fight for him, and the Scrap Drone makes zombies drop gun parts.
/// </summary>
internal static class PerksFromGear
{
    private const string ScrapDrone = "gadget_02";
    private const string Duke = "hero_004";
    private const int HeroesOpen = 7; // the first stage after the one that opens heroes
    private const int LooterWaves = 20; // of ten zombies: on the leaner setting, none of 200 drops a part about one run in 250,000

    private static PlayerComponents Hero => PlayerComponents.instance;
    private static bool Fighting => Hero.IsValid && LootingTime.inGameplay;
    private static PowerupSelection Choices => Hub.UI.GameLooting.PowerupSelection;
    private static int Rerolls => LootingGameStats.instance.resumeSupportedStats.remainingPowerupRerolls;
    private static PowerupType[] Offered => [.. Choices.StandardCandidateList.Select(card => card.Powerup.PowerupType)];

    [Journey("perks-from-gear")]
    private static void Tell(Story story)
    {
        // Duke's knack: three rerolls a run, and the button that spends them on the level-up's cards.
        story.StartFrom(save =>
        {
            save.Stage(HeroesOpen).Hero(level: 10, weaponLevel: 10).Loadout(EquipmentRarity.Rare);
            save.State.PlayerHeroSaveData.AddHero(Duke, out var duke);
            duke!.HeroLevel = 1; // shown as level 2, where his knack comes
            save.State.PlayerProfile.currentHeroTypeID = Duke;
        });
        story.Play(player =>
        {
            player.StartRun();
            player.Until(() => Hero.IsValid, seconds: 30);
            player.Expect(SkillLooting.context.activePerkTypes.Contains(PerkType.RerollPowerups));
            player.ExpectEqual(Rerolls, 3);
            player.Until(() => Choices.Visible, seconds: 240, bot: new Fighter());
            player.Wait(0.7f);
            player.Expect(player.Sees("Reroll"), "the level-up shows the reroll button");
            player.Screenshot("reroll-offered");
            PowerupType[] before = Offered;
            player.Press(Key.R);
            player.Until(() => Rerolls == 2, seconds: 5);
            player.Wait(1.5f);
            player.Expect(Offered.All(card => !before.Contains(card)), "the reroll deals new cards");
            player.Screenshot("rerolled");
            player.Click("Reroll");
            player.Until(() => Rerolls == 1, seconds: 5);
            player.Wait(1.5f);
            player.Until(() => !Choices.Visible, seconds: 10, bot: new Fighter());
        });

        // Chib's knacks: a sentry already his, and a wrecked one that he mends comes back on his side.
        story.PlayRoom(
            room => room.Hero(health: 100_000, attack: 0, id: GameplayHeroID.Chib, level: 5).Wave(("walker", 3)),
            player =>
            {
                var room = () => SkillLooting.Instance.CurrentRoomInstance!.GameObject;
                player.Expect(
                    SkillLooting.context.activePerkTypes.IsSupersetOf([PerkType.Hacker, PerkType.Friendchip])
                );
                // About one room in eighty holds no wreck, as chance put it where the sentry stands; a later one does.
                var machine = player.PlayRoomsUntilWreck();
                player.Until(() => Fighting, seconds: 5);
                player.Expect(
                    room()
                        .GetComponentsInChildren<AllyComponent>()
                        .Any(ally => ally.GameObject != machine.HackedReplacement),
                    "a hacked sentry fights for Chib"
                );
                player.WaitFrames(30);
                player.Screenshot("chib-hacked-sentry");
            }
        );

        // The Scrap Drone's looter: the zombies that the hero kills drop gun parts. A run may draw a setting on which
        // as few as one kill in seventeen drops one, so the hero keeps killing until one comes: the room holds
        // enough zombies that a hero who has found none among them all is looking at a fault, not at bad luck.
        story.PlayRoom(
            room =>
                room.Hero(health: 5000, attack: 200)
                    .Wearing((ScrapDrone, EquipmentRarity.Common))
                    .Waves(LooterWaves, ("walker", 10)),
            player =>
            {
                player.Until(() => Fighting, seconds: 20);
                player.Expect(SkillLooting.context.activePerkTypes.Contains(PerkType.EnableLooter));
                var stats = SkillLooting.Instance.CurrentRoomInstance!.looterPerkStats;
                player.Until(
                    () => stats.droppedGunParts.GetTotalCount() > 0,
                    seconds: 900,
                    bot: new Fighter { TakesDoors = false }
                );
                player.Wait(0.5f);
                player.Expect(LootingCollectableItem.instances.Count > 0, "the gun part lies where its zombie fell");
                player.Screenshot("looter-gun-part");
            }
        );
    }
}
