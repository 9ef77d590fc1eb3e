/*
 * Fills the context from which a run reads its hero, gear and rules. WriteTo first binds the
 * reward panels, which both kinds of run need, and then branches on the game mode. Survival takes
 * its values from the active event and the selected difficulty; the other modes go through
 * LoadoutWriter and LevelRulesWriter, which read the player's saves and the level tables.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    /// <summary>Writes what a run needs to know about the player into a cleared context.</summary>
    public static void WriteTo(SkillLootingContext context, LoadLootingContext load, GameManager gameManager)
    {
        GameLooting hud = gameManager.UI.GameLooting;
        context.uiBindings = new()
        {
            showLevelUpRewardSelection = hud.PowerupSelection.ShowLevelUpReward,
            showMerchantRewardSelection = hud.MerchantRewardSelection.ShowMerchantReward,
            showWorkbenchRewardSelection = hud.PowerupSelection.ShowWorkbenchReward,
            showMinibossRewardSelection = hud.MerchantMinibossRewardSelection.ShowSelection,
            showSpinWheel = gameManager.UI.SpinWheelPanel.TryShow,
            notifyReceivedPowerup = hud.NotifyReceivedPowerup,
            notifyReceivedSpecialAbility = hud.NotifyReceivedSpecialAbility,
        };
        // Heat Mode and the daily challenge also take the standard branch; LevelRulesWriter tells
        // them apart.
        if (load.gameMode == LootingGameMode.Survival)
            WriteToSurvivalMode(context, gameManager);
        else
            WriteToStandard(context, load, gameManager);
    }

    private static void WriteToStandard(SkillLootingContext context, LoadLootingContext load, GameManager gameManager)
    {
        LoadoutWriter.Write(context, gameManager);
        LevelRulesWriter.Write(context, load, gameManager);
    }

    /// <summary>The event gives every player the same hero and weapon, and nothing else.</summary>
    private static void WriteToSurvivalMode(SkillLootingContext context, GameManager gameManager)
    {
        SurvivalModeManager survival = gameManager.SurvivalModeManager;
        // Survival must have an active event by now, as the lines below read its weapon and hero
        // without a null check.
        SurvivalModeEvent activeEvent = survival.ActiveEvent!;
        var difficulty = survival.testConfig.GetDifficultyConfig(survival.SelectedDifficulty);
        EquipmentCollectionData catalogue = gameManager.EquipmentCollectionData;
        catalogue.TryGetWeaponConfig(activeEvent.weaponType, out WeaponConfig? weapon);
        context.SetWeapon(weapon, catalogue);
        context.playerMetaStats.metaHealth = difficulty.heroBaseHealth;
        context.playerMetaStats.metaAttack = difficulty.heroBaseAttack;
        context.playerMetaStats.accumulatedCashScale = 1f;
        // Comes after SetWeapon because the coefficient is worked out from the weapon now in the
        // context.
        context.playerMetaStats.weaponAttackRateCoeff = AttachmentUpgradeManager.GetWeaponAttackRateCoeff(
            catalogue,
            context.weaponConfig
        );
        gameManager.HeroManager.CollectionData.TryGetHeroDefinition(activeEvent.heroID, out context.heroDef!);
        // Level and stars are zero here, whereas LoadoutWriter writes the saved level plus one, so
        // the player's own progress does not reach the event.
        context.heroLevel = context.heroStarRating = 0;
        context.minimumEnemyLevel = difficulty.enemyBaseLevel;
        context.equippedEquipment.Clear();
        context.equippedTechParts.Clear();
        context.UsePlainRules();
    }
}
