/*
 * Takes a run from loaded scenes to its first playable room. OnFinishTransitionToLooting picks the
 * boss, builds the hero, applies perks, stats and weapon, then waits for LoadNextRoom and goes on
 * to BeginInFirstRoom. Powerups drawn from perks wait in _perkRewardedPowerups until
 * GrantStartingPowerups hands them out in that room. The hub may be null, and the steps that need
 * it are then passed over.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    private const int RerollsPerRun = 3;

    /// <summary>Sets the hero up, places the first room and starts the run. The scenes and pools must be ready.</summary>
    public IEnumerator OnFinishTransitionToLooting(LootingGameMode gameMode)
    {
        // Chosen before the room loads, because DescribeRoom passes it to the room config.
        _currentLevelBoss = ChooseLevelBoss();
        CreateHero();
        PerkUtils.PowerupStats perkPowerups = ApplyPerks();
        // Tested before LoadNextRoom, where BeginResume changes the state. A SkipToRoom start
        // still draws its gifts.
        if (_gameManager?.resumeSessionState != ResumeSessionState.SkipToRoomPauseResume)
            DrawPerkGifts(perkPowerups);
        ApplyMetaStats();
        EquipWeapon();
        ListenToHero();
        _playerComponents.playerInput.FindDynamicJoyStick();
        _gameManager?.UI.LoadingScreen.Working(60, 75);
        yield return LoadNextRoom(waitForRoomStart: true);

        BeginInFirstRoom();
        if (_gameManager is { } hub)
        {
            hub.UI.GameLooting.PlayerExperienceBar.Reset();
            hub.UI.GameLooting.PlayerExperienceBar.ShowHeld(_playerComponents.level);
            hub.UI.LoadingScreen.Working(75, 100);
            yield return YieldConsts.waitTwoSeconds;
        }
        LootingPauseState.roomReady = true;
        _playerComponents.playerInput.FindDynamicJoyStick();
        TryLevelUpPlayer();
    }

    /// <summary>A level without a boss of its own borrows one from a stage that the player has beaten.</summary>
    private int ChooseLevelBoss()
    {
        if (_gameManager is not { } hub)
            return 0;
        if (Level.levelBossHash != 0)
            return Level.levelBossHash;
        // With a highest index of 3 the first three levels, 0 to 2, are taken. Those without a
        // boss hash are left out below, and if none remains the result is 0.
        var beaten = hub.SceneLoader.SceneCollection.LootingLevelConfigs.Take(
            hub.PlayerLevelSaveData.HighestLootingLevelIndex
        );
        _bossHashBuffer.Clear();
        _bossHashBuffer.AddRange(beaten.Select(level => level.levelBossHash).Where(hash => hash != 0));
        return _bossHashBuffer.TryGetRandomElement(out int boss) ? boss : 0;
    }

    private PerkUtils.PowerupStats ApplyPerks()
    {
        // Passed by ref from perk to perk, so the totals build up over the loop.
        var accumulated = PerkUtils.AccumulatedStats.one;
        var powerups = new PerkUtils.PowerupStats();
        foreach (PerkDefinition perk in context.activePerkDefs)
            PerkUtils.ApplyPerk(this, _playerComponents, ref accumulated, powerups, perk);
        if (HasPerk(PerkType.Hacker))
        {
            var allies = _enemyLibrary.hackedEnemySettings;
            Utils.FillRandomised(allies.hackedEnemyEntries, hackedEnemies, allies.maxHackedEnemies);
        }
        return powerups;
    }

    /// <summary>What perks give once a run. A resumed run has it in its stored statistics.</summary>
    private void DrawPerkGifts(PerkUtils.PowerupStats perkPowerups)
    {
        _playerPowerup.GetRandomEquipmentPowerups(perkPowerups);
        _perkRewardedPowerups.AddRange(perkPowerups.powerups);
        RunStats.brokenEnemyIndex = HasPerk(PerkType.Friendchip) ? 0 : -1;
        int extraRerolls = HasPerk(PerkType.MinibossRewards) ? 1 : 0;
        // RerollPowerups gives 3 rerolls, or 4 together with MinibossRewards; MinibossRewards
        // alone gives 0.
        RunStats.remainingPowerupRerolls = HasPerk(PerkType.RerollPowerups) ? RerollsPerRun + extraRerolls : 0;
        // One random room number is drawn from each range, so the array is as long as the list of
        // ranges.
        RunStats.defenceRoomNumbers = HasPerk(PerkType.AdditionalRoomDefences)
            ? Array.ConvertAll(
                _perkSettingsLibrary.additionalRoomDefences.roomNumberSpawnRanges,
                range => range.GetRandomValue()
            )
            : [];
    }

    private void BeginInFirstRoom()
    {
        PlayerComponents hero = _playerComponents;
        _cameraSystem.ZoomToCombatView(CurrentRoom.CustomCombatZoom);
        _gameManager?.LastLoadedGameType = GameType.SkillLooting;
        LootingGameStats.instance.cashMultipler = context.playerMetaStats.accumulatedCashScale;
        LevelingSystem.ApplyLevelStats(this, hero.level);
        hero.onInitialised?.Invoke(this, hero);
        GrantStartingPowerups();
        hero.health.AddMaxLifeAsPercentage(hero.level.BonusLevelStartMaxHealthPercentage);
        if (_gameManager is { } hub)
        {
            // Stored health comes back after the starting powerups and the level bonus have raised
            // the maximum; restored earlier, it would be changed again by them.
            FinishResume(hub);
            hub.UI.GameLooting.ResumeCountdownAlpha = 0f;
        }
        onStartRun.Dispatch();
    }

    private void GrantStartingPowerups()
    {
        foreach (BasePowerup powerup in _perkRewardedPowerups.Where(powerup => powerup.Exists()))
        {
            if (powerup.PowerupType == PowerupType.MysteryDrink)
                GrantMysteryDrink();
            else
                Grant(powerup, EnablePowerupContext.Equipment);
        }
        // Emptied so that the same powerups are not granted a second time.
        _perkRewardedPowerups.Clear();
    }

    /// <summary>
    /// The drink itself is not enabled; its contents are, one by one. An empty drink sends a single
    /// null notice instead.
    /// </summary>
    private void GrantMysteryDrink()
    {
        BasePowerup[] contents = _playerPowerup.GetMysteryDrinkPowerups();
        if (contents.Length == 0)
            context.uiBindings.notifyReceivedPowerup?.Invoke(null);
        foreach (BasePowerup powerup in contents)
            Grant(powerup, EnablePowerupContext.MysteryDrink);
        _playerComponents.healthBar.ShowMysteryDrinkPowerupEffect(contents.Length);
    }

    private void Grant(BasePowerup powerup, EnablePowerupContext source)
    {
        // Enabled first, so listeners hear of a powerup only after EnablePowerup has run, whatever
        // it returned.
        _playerPowerup.EnablePowerup(powerup, _playerComponents, source);
        context.uiBindings.notifyReceivedPowerup?.Invoke(powerup);
    }
}
