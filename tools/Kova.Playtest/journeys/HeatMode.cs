namespace Kova.Playtest;

/// <summary>
/// Heat mode from the home page: the first stage at the first heat, with its modifiers at work, beaten to the end; it pays
/// gold and skill tree tokens, which the skill tree counts, and afterwards shows its prizes as claimed. The second heat
/// sets the enemies' attacks on fire.
/// </summary>
internal static class HeatMode
{
    private static SkillLooting Run => SkillLooting.Instance;
    private static bool HasEnded => UIState.current.ShowingEndGame;
    private static LevelSaveData FirstStage => Hub.PlayerLevelSaveData.GetLootingLevelSaveData(Ids.Stage(1))!;

    private static PlayerComponents Hero => PlayerComponents.instance;

    // Each melee attack and melee hit that the enemy carries is on fire.
    private static bool Burns(LootingEnemy enemy) =>
        enemy.GetComponent<MeleeAttack>() is not { fireEffect.active: false }
        && enemy
            .GetComponentsInChildren<HeatModeMeleeComponent>()
            .All(hit => hit._bulletBehaviour is { fireEffect.active: true });

    [Journey("heat-mode", Seconds = 50)]
    private static void Tell(Story story)
    {
        var tokens = story.Remember<int>();
        var gold = story.Remember<int>();

        // The heat's enraged enemies want a hero who wears more than a new player's first items.
        story.Prepare(() =>
            PreparedSave.Write(save => save.Stage(4).Loadout(EquipmentRarity.Rare).Hero(level: 30, weaponLevel: 40))
        );

        story.Play(player =>
        {
            player.WaitForMenu();
            player.Expect(Hub.HeatModeManager.IsUnlocked, "heat mode is open once stage 4 is reached");
            player.Click("home_heat");
            player.See("heat_title");
            player.Wait(0.6f);
            player.Screenshot("stage-select");
            // Stage 4 is reached but not beaten: all its heats are locked, and the first says why.
            player.Expect(Hub.UI.HeatModeStageSelect.StageRows[3].HeatStage1.Locked, "an unbeaten stage has no heat");
            player.Expect(Hub.UI.HeatModeStageSelect.StageRows[0].HeatStage2.Locked, "heat 2 waits for heat 1");
            player.Click(Sight.Matching("HeatStage1")[0]);
            player.See("PlayHeatModePopup");
            player.Wait(0.4f);
            player.Screenshot("play-popup");
            tokens.Value = Hub.PlayerTokenSaveData.GetTotalSkillTokens(Hub.SkillTree.PremiumTierLevel);
            gold.Value = Hub.PlayerState.Gold.TotalGoldReward;
            player.Click("heat_play");
            player.WaitFor(MenuState.GameLooting);
            player.Expect(SkillLooting.context.heatModeEnemyModifiers.Contains(EnemyModifier.Enraged));
            player.ExpectEqual(LootingGameStats.instance.resumeSupportedStats.heatModeDifficulty, 1);

            var fighter = new Fighter();
            player.Until(() => LootingEnemy.instances.Count > 0, seconds: 60, fighter);
            var enemy = LootingEnemy.instances[0];
            player.Expect(
                enemy.powerupBehaviour!.MovementSpeedModifierCollection.CalculatedValue > 1.5f,
                "enraged enemies move faster"
            );
            for (int room = 2; room <= Run.RoomCount; room++)
            {
                player.Until(() => Run.CurrentRoomNumber == room || HasEnded, seconds: 200, fighter);
                player.Expect(!HasEnded, $"to survive room {room - 1}");
            }
            player.Until(() => HasEnded, seconds: 300, fighter);
            player.Expect(LootingGameStats.instance.beatLootingRoom);
            player.ExpectEqual(FirstStage.heatModeCompleted, 1);
            player.See("Continue", seconds: 15);
            player.Click("Continue");
            player.WaitForMenu();
            player.CollectRewards();
        });

        story.Play(player =>
        {
            player.WaitForMenu();
            player.CollectRewards();
            var row = HeatModeConfig.FindEntity(row => row.Stage == 1 && row.Difficulty == 1)!;
            player.ExpectEqual(
                Hub.PlayerTokenSaveData.GetTotalSkillTokens(Hub.SkillTree.PremiumTierLevel),
                tokens.Value + row.SkillTreeTokens
            );
            player.Expect(Hub.PlayerState.Gold.TotalGoldReward >= gold.Value + row.Gold, "the heat's gold is paid");
            player.ExpectEqual(FirstStage.heatModeCompleted, 1);

            // Beaten once, its prizes are claimed, and the next heat is open.
            player.Click("home_heat");
            player.See("heat_title");
            player.Expect(!Hub.UI.HeatModeStageSelect.StageRows[0].HeatStage2.Locked, "heat 2 opens after heat 1");
            player.Click(Sight.Matching("HeatStage1")[0]);
            player.See("All prizes claimed");
            player.Screenshot("prizes-claimed");
        });

        // The second heat sets the enemies' blows and touches on fire: a hero who walks into them catches fire.
        story.Play(player =>
        {
            player.WaitForMenu();
            player.CollectRewards();
            player.Click("home_heat");
            player.See("heat_title");
            player.Click(Sight.Matching("HeatStage2")[0]);
            player.See("PlayHeatModePopup");
            player.Click("heat_play");
            player.WaitFor(MenuState.GameLooting);
            player.Expect(SkillLooting.context.heatModeEnemyModifiers.Contains(EnemyModifier.Ignite));
            player.Until(() => LootingEnemy.instances.Count > 0, seconds: 60, new Fighter());
            player.Expect(LootingEnemy.instances.All(Burns), "every enemy's blow and touch burns");
            player.Until(() => Hero.powerupBehaviour.InFireEffect, seconds: 120, new Reckless());
            player.Wait(0.4f);
            player.Screenshot("burning");
        });
    }
}
