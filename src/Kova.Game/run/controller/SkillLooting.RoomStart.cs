/*
 * Readies the hero and the room between loading and fighting. LoadNextRoom calls MoveHeroInto,
 * then PrepareHeroFor, and starts WaitForRoomStart if asked to. That routine fades in, announces
 * the room, plays the intro in a boss room, and keeps enemies from targeting for a moment before
 * the fight. Health is settled in a fixed order: level stats, room bonus, then the heal after the
 * tutorial.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    private const float FadeSeconds = 0.5f;

    private static void LetEnemiesTarget(bool allowed)
    {
        foreach (TargetingComponent targeting in TargetingComponent.instances)
        {
            if (!targeting.Enabled || targeting.TeamComponent.team != Team.Enemy)
                continue;
            targeting.CanTarget = allowed;
            // Dating the last check one interval back makes the next one due at once: with an
            // interval of 0.5 the stored time is -0.5, so even at time 0 a full interval has
            // passed.
            if (allowed)
                targeting.LastCheckTargetTime = -targeting.CheckTargetInterval;
            else
                targeting.Target = null;
        }
    }

    private void MoveHeroInto(Room room)
    {
        PlayerComponents hero = _playerComponents;
        // Placed before it is switched on, so an inactive hero first appears at the spawn point.
        hero.transform.Position = room.PlayerSpawnTransform.Position;
        hero.healthBarComponent.needsInitialise = true;
        hero.gameObject.SetActive(true);
        AudioManager.Instance?.SetListenerTarget(hero.transform);
    }

    private void PrepareHeroFor(Room room, bool resumedFromPause)
    {
        PlayerComponents hero = _playerComponents;
        hero.weaponSelector.SetupWeaponAnimator();
        hero.gameObject.GetComponent<CharacterAnimationController>()?.ResetAnimator();
        LevelingSystem.ApplyLevelStats(this, hero.level);
        // A run resumed from pause gets no bonus for this room and uses up none of the rooms left.
        if (!resumedFromPause)
            GrantRoomHealthBonus(hero.health);
        // Comes after the bonus, so the missing health is measured against the raised maximum.
        if (_tutorialJustFinished)
            HealAfterTutorial(hero.health);

        // Taken by ref, so the new time lands in the weapon's own state. A weapon that is
        // reloading gets its full cooldown, any other gets 0.
        ref var cooldown = ref hero.attackStatsComponents.weapon.cooldownState;
        cooldown.currentTimeInCooldown = cooldown.reloading ? cooldown.attackCooldown : 0f;
        using (
            var guns = new PlayerShootingComponents.ComponentScope(
                hero.shootingComponents,
                PlayerShootingComponents.ALL_TYPES
            )
        )
        {
            foreach (ShootingComponent gun in guns.ShootingComponents)
                gun.shotsFiredStats.inCurrentRoom = 0;
        }

        // A scene without an object tagged for aiming has the camera follow the hero itself.
        Transform aim = GameObject.FindWithTag("CameraAim")?.Transform ?? hero.transform;
        _cameraSystem.SetupCameraFollowTarget(room.CameraConfinerBoundingShape, aim);
        hero.playerInput.Enabled = true;
    }

    /// <summary>
    /// The tutorial's rooms are a lesson, and the first game has no revive: a new player who took a beating there
    /// starts the first real room of the run whole, where he would otherwise fall in its first seconds.
    /// </summary>
    private void HealAfterTutorial(HealthComponent health)
    {
        // Cleared at once, so the heal is not repeated in the next room.
        _tutorialJustFinished = false;
        float missing = health.MaxHealthValue - health.HealthValue;
        if (missing > 0f)
            health.AddLife(
                missing,
                HealthComponent.AddLifeSource.HealthStation,
                GameObject,
                applyHealModifiers: false,
                show: true
            );
    }

    private void GrantRoomHealthBonus(HealthComponent health)
    {
        ResumeStateLootingGameStats stats = RunStats;
        if (stats.remainingMaxHpIncreaseRooms <= 0)
            return;
        if (stats.maxHpIncreasePerRoom > 0f)
        {
            // With a rate of 0.05 and a base maximum of 1000, the maximum grows by 50 and the hero
            // is healed by 50, before heal modifiers.
            float amount = stats.maxHpIncreasePerRoom * health.MaxHealthBaseValue;
            health.AddMaxLife(amount);
            health.AddLife(
                amount,
                HealthComponent.AddLifeSource.Powerup,
                GameObject,
                applyHealModifiers: true,
                show: true
            );
        }
        // Counts down even in a room where the rate was 0, and resets the rate with the last room.
        if (--stats.remainingMaxHpIncreaseRooms == 0)
            stats.maxHpIncreasePerRoom = 0f;
    }

    private IEnumerator WaitForRoomStart()
    {
        Room room = CurrentRoom;
        if (_gameManager is { } hub)
            yield return hub.UI.Fade.FadeFromBlackRoutine(FadeSeconds);
        LootingPauseState.roomReady = true;
        Room.onRoomReady.Dispatch(room);
        yield return Wait.EndOfFrame;
        if (room.Stats.isBossRoom)
            yield return BossRoutine(isIntro: true);

        // Takes away any target that enemies already hold; they may aim again only after the
        // _roomStartWaitEnemyResponse wait.
        LetEnemiesTarget(false);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (!room.Stats.isBossRoom)
            _cameraSystem.ZoomToCombatView(room.CustomCombatZoom);
        yield return _roomStartWaitEnemyResponse;
        LetEnemiesTarget(true);

        // With 3 allowed and 1 active, two selections start; a difference of zero or less starts
        // none.
        int unlit = SeaweedFruit.numberOfAllowedSeaweedFruit - SeaweedFruitBehaviour.ActiveCount;
        for (int i = 0; i < unlit; i++)
            _powerupBehaviourSystem.StartRoutine(_powerupBehaviourSystem.SeaweedSelectionCoroutine());
    }
}
