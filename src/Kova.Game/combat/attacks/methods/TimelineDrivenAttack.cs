/*
 * Plays a timeline as the attack and takes the player's own state as the attack's state.
 * OnAttackTarget starts it, InAttack reports whether it is playing, and CanAttack refuses a new
 * start while it is. Between OnEnable and OnDisable it listens for gameplay pauses, and halts or
 * resumes the timeline with them.
 */
namespace com.quorvane.KOVA;

/// <summary>An attack that is a timeline.</summary>
public sealed class TimelineDrivenAttack : AttackMethod
{
    [Authored]
    internal TimelinePlayer _playableDirector = null!;

    [Authored]
    internal Vector2 _attackRange = new(10f, 10f);

    [Authored]
    internal Vector2 _rangeOffset;

    [Authored]
    internal float _attackCooldownInitial = 5f;

    [Authored]
    internal float _attackCooldown = 5f;

    public override float AttackCooldownInitial
    {
        get => _attackCooldownInitial;
        set => _attackCooldownInitial = value;
    }

    public override float AttackCooldown
    {
        get => _attackCooldown;
        set => _attackCooldown = value;
    }

    public override bool CanAttack(TargetableComponent? target) => !InAttack;

    public override bool InAttack => _playableDirector.IsPlaying;

    public override bool InAttackRange(Vector3 position) => IsWithin(_attackRange, _rangeOffset, position);

    public override void OnAttackTarget(AttackContext context) => _playableDirector.Play();

    /// <summary>
    /// Does nothing unless the timeline is playing. Time goes back to 0 so that the position is not
    /// left where the attack was cut off.
    /// </summary>
    public void TriggerStopAttack()
    {
        if (!InAttack)
            return;
        _playableDirector.Stop();
        _playableDirector.Time = 0f;
    }

    protected override void OnEnable() => LootingPauseState.onGameplayPaused.AddListener(OnGameplayPaused);

    protected override void OnDisable() => LootingPauseState.onGameplayPaused.RemoveListener(OnGameplayPaused);

    private void OnGameplayPaused(bool paused)
    {
        if (paused)
            _playableDirector.Pause();
        else
            _playableDirector.Resume();
    }
}
