/*
 * Decides whether the run is held and carries that over to the systems, the hero and the clock.
 * AdvanceClock compares the present state with the last one and calls UpdatePauseState only when
 * it changes. It then advances the times by a step that is zero while paused, which is how systems
 * that stay enabled come to rest.
 */
namespace com.quorvane.KOVA;

public sealed partial class SkillLooting
{
    public static bool IsGameplayPaused => LootingPauseState.HoldsTheRun || UIState.current.ShowingEndGame;

    /// <summary>Stops or restarts the systems that move and hurt. The others run on, reading a clock that stands still.</summary>
    public void UpdatePauseState(bool paused)
    {
        ReadOnlySpan<Behaviour> pausable =
        [
            _attackSystem,
            _projectileMovementSystem,
            _healthSystem,
            _characterMovementSystem,
            _aiTraversalSystem,
            _powerupBehaviourSystem,
            _targetSystem,
            _flyingSystem,
            _scaleSystem,
            _damageSystem,
            _aimSystem,
        ];
        // Release enables the whole group, including a system switched off elsewhere, such as the
        // attack system after a boss's defeat.
        foreach (var system in pausable)
            system.Enabled = !paused;
        if (_playerComponents is { IsValid: true } hero)
        {
            if (paused)
                Hold(hero);
            else
                Release(hero);
        }
        // Sent last, so listeners find the systems and the hero already in the new state.
        LootingPauseState.onGameplayPaused.Dispatch(paused);
    }

    /// <summary>Once a frame: applies a change of the pause state and advances the clock. False while paused.</summary>
    internal bool AdvanceClock()
    {
        bool paused = IsGameplayPaused;
        if (paused != _wasGameplayPaused)
        {
            _wasGameplayPaused = paused;
            UpdatePauseState(paused);
        }
        LootingTime.deltaTime = paused ? 0f : Time.DeltaTime;
        // True only between the start of a room and its clearing.
        LootingTime.inGameplay = !paused && CurrentRoomInstance.OrNull() is { RoomStarted: true, Cleared: false };
        LootingTime.timeSinceStageStart += LootingTime.deltaTime;
        LootingTime.timeSinceRoomStart += LootingTime.deltaTime;
        // Leaves out invincible time: 10 seconds with 2 of them invincible count as 8.
        if (!IsHeroInvincibleForStats())
            LootingTime.nonInvincibleTimeSinceStageStart += LootingTime.deltaTime;
        return !paused;
    }

    // A dead hero is left to fall.
    private static void Hold(PlayerComponents hero)
    {
        if (!LootingPauseState.heroDead)
        {
            hero.rigidbody.Velocity = Vector2.Zero;
            // A kinematic body is not moved by forces such as gravity, so a living hero stays in
            // place.
            hero.rigidbody.Type = BodyType.Kinematic;
        }
        hero.characterMovement.VelocityComponent.CurrentVelocity = Vector2.Zero;
    }

    private static void Release(PlayerComponents hero)
    {
        // Hold leaves a dead hero's body type alone, so there is nothing to restore.
        if (LootingPauseState.heroDead)
            return;
        hero.rigidbody.Type = BodyType.Dynamic;
        // Starts from the present position, so a shift during the pause is not taken for movement.
        hero.characterMovement.PreviousPosition = hero.rigidbody.Position;
    }

    /// <summary>
    /// Without a valid hero the answer is false, and the statistics clock keeps running.
    /// </summary>
    private bool IsHeroInvincibleForStats() =>
        _playerComponents is { IsValid: true } hero
        && hero.health.invincibilityStats.IsInvincibleForStats(LootingTime.timeSinceStageStart);
}
