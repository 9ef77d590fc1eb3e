/*
 * Fills the pause menu from the current run, opens and closes it, and answers its buttons. Show
 * takes a snapshot of stats, gains, missions, stage modifiers, hero, loot and room number, which
 * is not refreshed while the menu stays open. It sets Visible last, so that the menu appears with
 * its contents in place. Visible also informs TimeManager, so the menu must be opened and closed
 * through it for the pause to follow.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The menu of a paused run: the hero, its stats and what it has gained. Time stands still while it shows.</summary>
public sealed partial class PauseMenu(GameManager gameManager) : IContext, IPauseMenu
{
    public bool Visible
    {
        get => _Visible.Value;
        set
        {
            _Visible.Value = value;
            TimeManager.SetPauseMenuVisible(value);
        }
    }

    /// <summary>
    /// Relies on a run being in progress; without one, Show throws when it first uses this.
    /// </summary>
    private SkillLooting Run => gameManager.SkillLooting!;
    private LocalizationManager Texts => gameManager.LocalizationManager;

    public void Show()
    {
        // Without a valid player the stats keep the texts of the last showing.
        if (PlayerComponents.instance.IsValid)
            ShowStats(PlayerComponents.instance.GetStats(Run.DamageSystem));
        ListGains();
        _VisibleMissionsButton.Value = gameManager.MissionSystem.IsUnlocked;
        _MissionsButtonEnabled.Value = gameManager.MissionSystem.CurrentlyActive;
        ListStageModifiers();
        ShowHero(SkillLooting.context);
        ShowLoot(Run.RewardDrop);
        _RoomText.Value = Texts.GetUILocalizedText(UI_Text.room_text, Run.CurrentRoomNumber, Run.RoomCount);
        // Closes a tooltip left from before and stops its routine, so the menu opens without one.
        HidePowerupInfoOverlay();
        Visible = true;
    }

    /// <summary>
    /// The tooltip is hidden too, or its routine would go on waiting for a press after the menu has
    /// closed.
    /// </summary>
    public void Hide()
    {
        HidePowerupInfoOverlay();
        Visible = false;
    }

    public void OnClosePressed() => Hide();

    /// <summary>
    /// Nothing is left here: ReturnToGarage runs only if the popup calls it back.
    /// </summary>
    public void OnGaragePressed() => gameManager.UI.Popup.ShowStandard("return_to_garage", ReturnToGarage);

    public void OnMissionsPressed()
    {
        if (gameManager.MissionSystem.CurrentlyActive)
            gameManager.UI.MissionsPanel.Show(MissionsPanel.Context.LootingPauseMenu);
        else
            gameManager.UI.Popup.ShowStandard("missions_locked");
    }

    public void OnSettingsPressed() => gameManager.UI.Settings.Show();

    private void ReturnToGarage()
    {
        // Hiding first ends the menu's pause in TimeManager before the run is left.
        Hide();
        gameManager.ExitToMainMenu();
    }

    private void ShowStats(PlayerStats stats)
    {
        // Rounded up, so that a health of 0.4 reads 1 and not 0.
        _HealthValue.Value = Maths.CeilToInt(stats.health).ToString();
        _AttackValue.Value = MathF.Round(stats.attack).ToString();
        _AttackSpeedValue.Value = $"{1f / stats.attackSpeed:0.##}"; // the stat is the time between attacks
        _CritChanceValue.Value = $"{stats.criticalChance * 100f:0.##}%";
        _MoveSpeedValue.Value = $"{stats.moveSpeed:0.##}";
        _ArmourValue.Value = stats.armour.ToShortString();
        _VisibleReloadTime.Value = stats.reloadTime > 0f;
        if (stats.reloadTime > 0f)
            _ReloadTimeValue.Value = $"{stats.reloadTime:0.##}";
    }

    private void ListStageModifiers()
    {
        ChallengeModifiersList.Clear();
        foreach (StageModSettings modifier in SkillLooting.context.activeStageModifiers)
        {
            // Modifiers from other sources are not listed, so the section can be hidden even while
            // some are active.
            if (modifier.source is StageModifierSource.StageModification or StageModifierSource.ChallengeMode)
                ChallengeModifiersList.Add(new(gameManager, modifier.ModifierType) { Visible = true });
        }
        _VisibleChallengeModifiers.Value = ChallengeModifiersList.Count > 0;
    }

    private void ShowHero(SkillLootingContext context)
    {
        // Without a hero definition the portrait, name and level keep what they showed before.
        if (context.heroDef is not { } hero)
            return;
        _HeroPortrait.Value = hero.icon;
        _HeroName.Value = Texts.GetHeroName(hero);
        // In Survival the level and stars are shown even if hero selection is still locked.
        bool ranked =
            gameManager.HeroManager.IsHeroSelectUnlocked
            || LootingGameStats.instance.resumeSupportedStats.gameMode == LootingGameMode.Survival;
        if (ranked)
        {
            _LevelText.Value = Texts.GetUILocalizedText(UI_Text.lvl_number, context.heroLevel);
            StarRating.SetStarCount(context.heroStarRating, showEmpty: true);
        }
        _VisibleHeroLevel.Value = ranked;
    }

    private void ShowLoot(RewardDrop loot)
    {
        // A total of 0 hides its counter, though the number is still written below.
        _VisibleCash.Value = loot.cash.Total > 0;
        _VisiblePiggyTokens.Value = loot.piggyBankTokens > 0;
        _CashText.Value = loot.cash.Total;
        _PiggyTokensText.Value = loot.piggyBankTokens;
    }
}
