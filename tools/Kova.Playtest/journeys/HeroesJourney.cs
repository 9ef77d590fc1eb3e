/*
 * Plays the menu by clicking its buttons and, after the main steps, checks the save data or screen
 * state behind them. The prepared save comes first, then two plays in order: the first spends what
 * the save was given and ends in a run, the second only reads back what was kept. Within the first
 * play each step leans on the one before, since the hero must be unlocked before levelling, and
 * chosen before the run can start with her. The amounts expected at the end follow from the
 * prepared save, so change them together.
 */
namespace Kova.Playtest;

/// <summary>
/// A second hero is unlocked with his posters, made the current one, fed a level and given a star, and then takes
/// the next run; a restart keeps all of it.
/// </summary>
internal static class HeroesJourney
{
    private const string Sofia = "hero_002";

    /// <summary>
    /// Looked up afresh at each use, so it follows the clicks; null while the save has no entry for
    /// her, which fails the checks below instead of throwing.
    /// </summary>
    private static HeroSaveData? Saved =>
        Hub.PlayerHeroSaveData.TryGetHeroSaveData(Sofia, out var saved) ? saved : null;

    [Journey("heroes")]
    private static void Tell(Story story)
    {
        var attack = story.Remember<int>();

        story.StartFrom(save =>
        {
            // Rare items, as a player who has come this far wears them.
            save.Stage(7).Money(cash: 5_000).Hero(level: 3, weaponLevel: 3).Loadout(EquipmentRarity.Rare);
            save.State.PlayerTokenSaveData.heroFood = 100;
            save.State.TutorialData.heroLoadoutComplete = true;
            save.State.TutorialData.receivedFirstHeroFood = false; // heroes have only just opened
            // Unlocking takes 20, the second star 20.
            save.State.PlayerTokenSaveData.AddHeroToken(Sofia, 45);
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            // Heroes have just opened: the food of the rewards claimed so far is paid once the introduction closes.
            int food = Hub.PlayerTokenSaveData.heroFood;
            player.See("heroes_introduction", seconds: 10);
            player.Click("heroes_continue");
            player.Expect(Hub.PlayerHeroSaveData.HistoryAwardClaimed, "the introduction's award to be given");
            player.Expect(Hub.PlayerTokenSaveData.heroFood > food, "the introduction to pay hero food");

            player.Click("page_loadout");
            player.Click("HeroButton");
            player.Expect(Hub.UI.HeroSelect.Visible);

            player.Click("Sofia");
            player.ExpectEqual(Hub.UI.HeroSelect.SelectedDefinition?.typeID, Sofia);
            player.Click("Unlock");
            player.See("heroes_continue", seconds: 5);
            player.Wait(0.6f);
            player.Screenshot("unlocked");
            player.Click("heroes_continue");
            // The saved level counts from zero: 0 is the level 1 named in the message, and one
            // LevelUp makes it 1. Stars count from one.
            player.Expect(Saved is { HeroLevel: 0, StarRating: 1 }, "Sofia to join at level 1 with one star");

            int cash = Hub.PlayerState.Cash.Value;
            player.Click("LevelUp");
            player.ExpectEqual(Saved?.HeroLevel, 1);
            player.Expect(Hub.PlayerState.Cash.Value < cash, "the level to cost cash");

            player.Click("heroes_stars");
            player.Click("StarUp");
            player.See("heroes_continue", seconds: 5);
            player.Wait(0.6f);
            player.Screenshot("starred");
            player.Click("heroes_continue");
            player.ExpectEqual(Saved?.StarRating, 2);

            player.Click("Select");
            player.ExpectEqual(Hub.PlayerProfile.currentHeroTypeID, Sofia);
            player.Wait(1f);
            player.Screenshot("chosen");
            player.Press(Key.Escape);
            // Read only after the level, the star and the selection, so that the run's attack is
            // compared with the hero's final value.
            attack.Value = Hub.UI.Hero.CurrentHeroAttackValue;
            player.ExpectEqual(Hub.UI.Hero.CurrentHeroName, "Sofia");

            player.StartRun();
            player.Until(() => LootingPauseState.roomReady, seconds: 30);
            player.ExpectEqual(SkillLooting.context.heroDef.typeID, Sofia);
            player.ExpectEqual(SkillLooting.context.playerMetaStats.metaAttack, attack.Value);
            player.Wait(3f, new Fighter());
            player.Screenshot("sofia-plays");
            player.Until(() => SkillLooting.Instance.CurrentRoomNumber == 2, seconds: 150, new Fighter());
            player.Kill();
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.ExpectEqual(Hub.PlayerProfile.currentHeroTypeID, Sofia);
            player.Expect(Saved is { HeroLevel: 1, StarRating: 2 }, "the level and the star to be kept");
            Hub.PlayerTokenSaveData.TryGetHeroTokenSaveData(Sofia, out var posters);
            // 45 posters given, less 20 for unlocking and 20 for the second star, leave 5. A
            // missing entry gives null, which fails too.
            player.ExpectEqual(posters?.Balance, 5);
        });
    }
}
