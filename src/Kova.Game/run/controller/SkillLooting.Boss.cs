/*
 * Runs the boss's scenes and the aftermath of its defeat. BossRoutine raises
 * showingBossIntroOrDeath for its whole length and steers a separate camera target to the boss and
 * back before it restores the old one. OnBossDefeated shields the hero, starts that routine as the
 * outro and destroys the enemies that remain.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    private const float BossPanSeconds = 1f;
    private const int BossStars = 8; // that fly from a felled boss to the hero

    /// <summary>Holds the run while the camera visits the boss, as it appears or as it dies.</summary>
    public IEnumerator BossRoutine(bool isIntro)
    {
        Room room = CurrentRoom;
        Transform previous = _cameraSystem.FollowTarget!;
        // The camera target starts where the camera already looks, so changing the follow target
        // causes no jump.
        Vector3 start = _cameraTarget.Position = previous.Position;
        LootingPauseState.showingBossIntroOrDeath = true;
        _cameraSystem.FollowTarget = _cameraTarget;
        if (!isIntro)
            _cameraSystem.ZoomToCinematicView();
        Tween
            .Value(0f, 1f, BossPanSeconds, progress => AimAtBoss(start, Maths.Clamp01(progress)))
            .SetEase(Ease.InOutQuad);
        yield return YieldConsts.waitHalfSecond;

        // Counts with Time.DeltaTime because the run's own step is zero while the run is held, and
        // the loop would not end. Aiming again each frame keeps the view on a boss that moves.
        for (float left = isIntro ? room.BossIntroTime : room.BossOutroTime; left > 0f; left -= Time.DeltaTime)
        {
            AimAtBoss(start, 1f);
            yield return Wait.EndOfFrame;
        }
        if (isIntro)
            _cameraSystem.ZoomToCombatView(room.CustomCombatZoom);
        else if (Inventor.instance.OrNull() is { } inventor)
            yield return inventor.PlayIntroAnimation();

        _cameraTarget.TweenMove(start, BossPanSeconds).SetEase(Ease.InOutQuad);
        yield return YieldConsts.waitHalfSecond;
        _cameraSystem.FollowTarget = previous;
        // The systems and the clock start again when AdvanceClock next sees the changed state.
        LootingPauseState.showingBossIntroOrDeath = false;
    }

    /// <summary>
    /// Sets the point between start and boss: 0.5 is halfway. The checks matter because the tween
    /// calls this over many frames, in which the target or the boss may be destroyed; the target
    /// then stays where it is.
    /// </summary>
    private void AimAtBoss(Vector3 start, float progress)
    {
        if (_cameraTarget.Exists() && BossComponent.instance.OrNull() is { } boss)
            _cameraTarget.Position = Vector3.Lerp(start, boss.targetableComponent.TargetPosition, progress);
    }

    private void OnBossDefeated(BossComponent boss)
    {
        if (CurrentRoomInstance.OrNull() is not { Stats.isBossRoom: true })
            return;
        if (_playerComponents.IsValid)
        {
            _playerComponents.knockBackEffect.Enabled = false;
            // Lasts until OnPlayerEnterDoor clears it, so the hero is protected on the way to the
            // door.
            _playerComponents.health.invincibilityStats.betweenRooms = true;
        }
        _attackSystem.Enabled = false; // until the pause of the outro ends
        StartRoutine(BossRoutine(isIntro: false));
        _gameManager
            .OrNull()
            ?.ScreenParticles.OrNull()
            ?.AnimateBossStars(boss.targetableComponent.TargetPosition, BossStars);
        // Loops over a copy, since a death may change the list of living enemies. The boss is left
        // out because it is already defeated.
        foreach (HealthComponent enemy in _healthSystem.AliveEnemyHealthComponents.ToArray())
        {
            if (enemy != boss.healthComponent)
                _damageSystem.SelfDestruct(enemy, null);
        }
    }
}
