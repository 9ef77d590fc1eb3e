/*
 * Builds the hero and answers what happens to it during the run. CreateHero fills
 * _playerComponents, which ApplyMetaStats, EquipWeapon and ListenToHero read, so it has to come
 * first. OnPlayerDestroyed takes off the listeners that ListenToHero adds. Death only raises a
 * flag, which a respawn lowers again; the run is lost when the entity's life cycle ends.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    /// <summary>Raises the hero by one level if it has the experience. Any surplus waits for the next call.</summary>
    public bool TryLevelUpPlayer()
    {
        if (!PlayerComponent.TryGetInstance(out PlayerComponent? hero))
            return false;
        LevelComponent level = _playerComponents.level;
        // Level 0 is exempt from the second test, so the hero's first level is granted even while
        // a powerup selection is open.
        if (level.Experience < level.ExperienceNextLevel || (level.Level > 0 && LootingPauseState.isInPowerupSelection))
            return false;

        level.Level++;
        // The same amount leaves Experience and joins ExperienceConsumed, so their sum does not
        // change.
        level.Experience -= level.ExperienceNextLevel;
        level.ExperienceConsumed += level.ExperienceNextLevel;
        LevelingSystem.ApplyLevelStats(this, level);
        // Without a hub this stays false, and the cards are offered in the final room too.
        bool inFinalRoom = _gameManager is not null && CurrentRoomInstance.OrNull() is { Stats.isFinalRoom: true };
        // A run that the player has quit is on its way out: cards shown now would stop the clock under the loading
        // screen, and the menu would never come.
        bool quit = LootingGameStats.instance.quitReason == QuitReason.QuitInLooting;
        if (!inFinalRoom && !quit)
            context.uiBindings.showLevelUpRewardSelection?.Invoke();
        // Raised even when no cards are shown. The result therefore tells that the level rose, not
        // that a choice was offered.
        hero.events.onLevelUp.Invoke();
        return true;
    }

    private static void OnHeroDeath(GameObject? trigger) => LootingPauseState.heroDead = true;

    private static void OnHeroAddHealth(HealthComponent.AddLifeSource source, float amount)
    {
        // Health regained from the toxic room is left out of the healing statistics.
        if (source != HealthComponent.AddLifeSource.ToxicRoomRegen)
            context.playerAnalyticsStats.healthHealed += amount;
    }

    private static void OnHeroAddMaxHealth(float increase) =>
        context.playerAnalyticsStats.maxHealthIncreased += increase;

    private void CreateHero()
    {
        GameObject body = context.heroDef.lootingPrefab.Clone();
        // Switched off before the set-up below. This method does not switch it on again, so that
        // falls to its caller's side.
        body.SetActive(false);
        if (GameSettings.disableBlood)
            GameSettings.DisableBlood(body);
        PlayerComponents hero = _playerComponents;
        hero.Setup(body);
        hero.entity.onLifeCycleEndAction.AddListener(OnPlayerLifeCycleEnd);
        hero.weaponSelector.selectedWeaponDefinition = context.weaponConfig?.playerWeaponDefinition;
        hero.powerupBehaviour.playerComponent.OrNull()?.mechArm.OrNull()?.GameObject.SetActive(false);
        hero.shootingComponents.fireworks.OrNull()?.GameObject.SetActive(false);
    }

    private void ApplyMetaStats()
    {
        PlayerComponents hero = _playerComponents;
        PlayerMetaStats meta = context.playerMetaStats;
        hero.level.MetaAttackValue = meta.metaAttack;
        hero.level.MetaHealthValue = meta.metaHealth;
        hero.health.DamageDeduction = meta.skillTreeStats.damageDeduction;
        // Turns a rate into its inverse: 1.25 gives 0.8. A coefficient of zero or less leaves the
        // weapon as it is and avoids dividing by zero.
        if (meta.weaponAttackRateCoeff > 0f)
            hero.shootingComponents.weapon.PowerupAdjustCoefficient = 1f / meta.weaponAttackRateCoeff;
    }

    private void EquipWeapon()
    {
        WeaponSelector selector = _playerComponents.weaponSelector;
        foreach (WeaponSelector.WeaponDefinition entry in selector.weaponDefinitions)
        {
            // Entries of other types have their roots hidden, so a weapon shown earlier goes away.
            // Fitting also needs a weapon definition, and an entry without one is only shown.
            bool selected = entry.weaponType == selector.SelectedWeaponType;
            entry.weaponRoot.OrNull()?.SetActive(selected);
            if (selected && entry.playerWeaponDefinition is { } weapon)
                WeaponFitting.Fit(_playerComponents, entry, weapon);
        }
    }

    /// <summary>
    /// Keep this in step with OnPlayerDestroyed: each listener added here is removed there.
    /// </summary>
    private void ListenToHero()
    {
        PlayerComponents hero = _playerComponents;
        hero.health.onDeath.AddListener(OnHeroDeath);
        hero.playerComponent.reviveSettings.onRespawn.AddListener(OnHeroRespawn);
        hero.health.onAddHealth.AddListener(OnHeroAddHealth);
        hero.health.onAddMaxHealth.AddListener(OnHeroAddMaxHealth);
    }

    private void OnPlayerDestroyed(PlayerComponents hero)
    {
        // The hero is being destroyed, so its parts may already be null.
        hero.health?.onDeath.RemoveListener(OnHeroDeath);
        hero.playerComponent?.reviveSettings.onRespawn.RemoveListener(OnHeroRespawn);
        hero.health?.onAddHealth.RemoveListener(OnHeroAddHealth);
        hero.health?.onAddMaxHealth.RemoveListener(OnHeroAddMaxHealth);
    }

    private void OnHeroRespawn()
    {
        LootingPauseState.heroDead = false;
        if (!_playerPowerup.TryGetPowerup(PowerupLibraryConsts.dermodaWorm, out BasePowerup? worm) || worm.Level < 1)
            return;
        // Death ended the worm's effect. A powerup applies the level above its own, so step down to repeat the last.
        worm.Level--;
        // For a worm at level 3, the step down gives 2, this applies the effect of 3, and the last
        // line brings the level back to 3.
        worm.ApplyPowerup(this, _playerComponents);
        worm.Level++;
    }

    private void OnPlayerLifeCycleEnd(GameObject hero)
    {
        // The award comes before EndLootingGame, while the run is still open.
        if (CurrentRoomInstance.OrNull() is { UsingRiggedReward: true })
            AwardPlayer();
        _gameManager?.EndLootingGame(won: false, _startedInFTUE);
    }
}
