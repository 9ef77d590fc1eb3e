/*
 * Carries a run from a cleared room to the open door of the next. OnRoomCleared settles heat mode,
 * ends radiation and, unless the clear was forced, preloads the next template while
 * RoomCompleteRoutine runs. That routine calms the room, pays the hero through RewardHero, waits
 * for selections and popups to close, and opens the door last. The hero or the hub may be missing,
 * so they are checked as the steps need them.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    private static void EndRadiation(PowerupBehaviourComponent? victim)
    {
        if (!victim.Exists() || !victim.InRadiationEffect)
            return;
        victim.radiationEffect.Reset();
        victim.SetRadiationActive(false);
    }

    private static IEnumerator WaitWhile(Func<bool> condition)
    {
        // The condition is tested before the first wait, so one that is already false ends the
        // loop without yielding.
        while (condition())
            yield return null;
    }

    private void OnRoomCleared(Room room, bool forceCleared)
    {
        // A run given up plays on under the loading screen, and its stage is unloaded before the run itself: a room
        // that its last foe leaves in between has no next room to load and pays nothing.
        if (stageConfig.roomConfig is null)
            return;
        // Done before the hero is paid, with the prize put straight into the run's bundle. A
        // forced clear of the final room does not count as a win.
        if (
            !forceCleared
            && room.Stats.isFinalRoom
            && RunStats.gameMode == LootingGameMode.HeatMode
            && _gameManager is { } hub
        )
            CompleteHeatMode(hub);
        if (_playerComponents.IsValid)
        {
            EndRadiation(_playerComponents.powerupBehaviour);
            _playerComponents.killStats.currentRoomKills = 0;
        }
        EndRadiation(TargetDummyBehaviour.instance.OrNull()?.GetComponent<PowerupBehaviourComponent>());
        if (forceCleared)
            return;
        PreloadNextRoom();
        StartRoutine(RoomCompleteRoutine(room.PostClearTime));
    }

    /// <summary>The first win of a stage at a harder difficulty than its record pays that difficulty's prize, once.</summary>
    internal void CompleteHeatMode(GameManager hub)
    {
        if (!hub.PlayerState.TryGetCurrentLevelSaveData(LootingGameMode.HeatMode, out var record))
            return;
        int difficulty = RunStats.heatModeDifficulty;
        // With 1 on record, a win at 4 stores 4 and pays only the prize of 4; later wins at 2, 3
        // or 4 stop here.
        if (record.heatModeCompleted >= difficulty)
            return;
        record.heatModeCompleted = difficulty;
        // The prize is found by the level number of the standard level with the same ID. If either
        // lookup fails, the win is still recorded and announced, without a prize.
        if (
            hub.SceneLoader.SceneCollection.TryGetLevelConfigByLevelID(
                record.levelID,
                LootingGameMode.Standard,
                out var level
            ) && hub.HeatModeManager.TryGetConfig(level.stageData.levelNumber, difficulty, out var heat)
        )
        {
            _rewardDrop.gold.heatMode += heat.gold;
            _rewardDrop.skillTokens += heat.skillTreeTokens;
        }
        LevelSaveData.onHeatModeCompleted?.Invoke(record, difficulty);
    }

    private void PreloadNextRoom()
    {
        bool lastTutorialRoom = !TutorialFinished && CurrentRoomNumber >= stageConfig.roomConfig.TutorialRoomCount;
        bool atMerchant = TutorialFinished && CurrentRoomInstance.OrNull()?.RoomType == RoomType.Merchant;
        // The last tutorial room and a merchant room after the tutorial lead to index 0; otherwise
        // 3 leads to 4, and with a RoomCount of 4 nothing is preloaded. LoadRoomTemplate takes up
        // the handle made here, so this choice has to agree with the room entered next.
        int next = lastTutorialRoom || atMerchant ? 0 : CurrentRoomIndex + 1;
        if (next >= RoomCount)
            return;
        var description = DescribeRoom(next, firstMerchantRoomLoaded: true, lastTutorialRoom || TutorialFinished);
        if (description.prefabAssetReference is { } reference)
            StartRoutine(PreloadNextRoomCoroutine(reference));
    }

    private IEnumerator RoomCompleteRoutine(float postClearTime)
    {
        Room room = CurrentRoom;
        CalmRoom(room);
        if (postClearTime > 0f)
            yield return Wait.Seconds(postClearTime);
        if (!room.Stats.isBossRoom)
            _cameraSystem.ZoomToCinematicView();
        if (_playerComponents.IsValid)
            yield return RewardHero(room);

        // A powerup selection still open has to close before the mini-boss choice is offered; the
        // wait is repeated after it, since that choice may open another.
        yield return WaitWhile(static () => LootingPauseState.isInPowerupSelection);
        if (room.Stats.isMiniBossRoom && HasPerk(PerkType.MinibossRewards))
            context.uiBindings.showMinibossRewardSelection?.Invoke();
        yield return WaitWhile(static () => LootingPauseState.isInPowerupSelection);
        Mushroom.numberOfActiveMushroom = BoomBoxBehaviour.numberActive = 0;
        if (_gameManager is { InGame: false })
            yield break;

        // Compares counts, so with 1 piece reported and 3 in the bundle the popup opens once, and
        // not again until a fourth is added.
        if (_lastCarPartsEarnt < _rewardDrop.carPieceDrops.Count)
        {
            yield return YieldConsts.waitHalfSecond;
            _lastCarPartsEarnt = _rewardDrop.carPieceDrops.Count;
            _gameManager?.UI.CarUnlockPopup.Show(_rewardDrop);
        }
        yield return WaitWhile(static () => LootingPauseState.showingBossIntroOrDeath);
        yield return WaitWhile(() => _gameManager is { UI.DialogPopup.Visible: true });
        // Asks for the current instance again, since the room captured at the start may be gone
        // after the waits.
        CurrentRoomInstance.OrNull()?.RoomDoor.OrNull()?.OpenDoor();
    }

    /// <summary>Nothing can hurt the hero any more, and what lies about flies to it.</summary>
    private void CalmRoom(Room room)
    {
        PlayerComponents hero = _playerComponents;
        if (hero.IsValid)
        {
            hero.health.invincibilityStats.betweenRooms = true;
            foreach (LootingCollectableItem item in LootingCollectableItem.instances.ToArray())
                item.CollectToTarget(hero.transform);
        }
        _entitySystem.DisableAllBullets();
        _healthSystem.KillAllSelfDestroyComponents();
        if (_gameManager is not { } hub)
            return;
        if (room.RewardCurrentAllocation.piggyBankTokens > 0)
            hub.UI.GameLooting.VisiblePiggyTokensBalance = true;
        if (hero.IsValid && room.Stats is { isMiniBossRoom: true, isFinalRoom: false })
        {
            PlayerMetaStats meta = context.playerMetaStats;
            // With a regen of 20, a share of 0.1 and a metaHealth of 500 this heals 20 + 50 = 70,
            // with no heal modifiers on top.
            float heal = meta.skillTreeStats.healthRegen + _healthRegenPercentageAfterMiniBoss * meta.metaHealth;
            hero.health.AddLife(
                heal,
                HealthComponent.AddLifeSource.SkillTreeSkill,
                null,
                applyHealModifiers: false,
                show: true
            );
        }
    }

    private IEnumerator RewardHero(Room room)
    {
        if (GoldenAppleHealthRestorePercentage > 0f && room.RoomType != RoomType.Merchant)
            EatGoldenApple(_playerComponents);
        // Handed to the level first, because the experience bar is given the level to animate and
        // AwardPlayer takes the amount from there, not from the room.
        _playerComponents.level.ExperienceAcquiredCurrentRoom = room.RewardDrop.experience;
        if (_gameManager is { } hub)
            yield return hub.UI.GameLooting.PlayerExperienceBar.LevelUpAnimation(_playerComponents.level);
        if (!_playerComponents.IsValid)
            yield break;
        AwardPlayer();
        if (TryLevelUpPlayer())
            LootingGameStats.instance.lastStageLeveledUp = CurrentRoomIndex;
    }

    private void EatGoldenApple(PlayerComponents hero)
    {
        float max = hero.health.MaxHealthValue;
        // Capped at the missing health and cut to a whole number: with a maximum of 1000 and a
        // share of 0.25, a hero at 900 gets 100 and one at 600 gets 250, before heal modifiers.
        int heal = (int)MathF.Min(max * GoldenAppleHealthRestorePercentage, max - hero.health.HealthValue);
        hero.health.AddLife(heal, HealthComponent.AddLifeSource.Powerup, null, applyHealModifiers: true, show: true);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.PowerupGoldenApple);
        hero.powerupBehaviour.playerComponent.OrNull()?.onRestoreHealthApple.Invoke();
    }
}
