/*
 * Alternates between a default attack and summoning, and turns towards the target. Update picks
 * the summon when its cooldown has passed and no attack is running; the stop-attack event then
 * brings the default behaviour back. Without a target it neither summons nor turns, but the
 * cooldown still runs down.
 */
namespace com.quorvane.KOVA;

/// <summary>A fixed enemy that shoots and summons.</summary>
public sealed class GroundSpawnerAI : Behaviour, IEnemyAI
{
    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal SpawnEnemyBehaviour _spawnEnemyBehaviour = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal Transform _leftSpawnTransform = null!;

    [Authored]
    internal Transform _rightSpawnTransform = null!;

    [Authored]
    internal AttackBehaviour _defaultAttackBehaviour = AttackBehaviour.Shooting;
    private float _lastTimeEnemySpawn;
    private bool _currentTargetIsLeft;

    protected override void Start()
    {
        // The first summon waits a full cooldown: started at 20 with a cooldown of 8, it is due at
        // 28.
        _lastTimeEnemySpawn = Time.Now;
        _attackComponent.Stats.onStopAttack.AddListener(OnStopAttack);
    }

    protected override void OnDestroy() => _attackComponent.Stats.onStopAttack.RemoveListener(OnStopAttack);

    protected override void Update()
    {
        if (!_targetingComponent.TryGetCurrentTarget(out var target))
            return;
        if (!_attackComponent.InAttack)
            SummonWhenDue();
        TurnTo(left: target.TargetPosition.X <= Transform.Position.X);
    }

    private void OnStopAttack()
    {
        // The event also comes after other attacks, and those leave the choice alone.
        if (_attackComponent.AttackBehaviour == AttackBehaviour.SpawnEnemy)
            _attackComponent.AttackBehaviour = _defaultAttackBehaviour;
    }

    private void SummonWhenDue()
    {
        var stats = _attackComponent.Stats;
        // Asked for afresh each time, so a changed modifier counts at once, even for a wait
        // already begun.
        float cooldown = stats.cooldownModifiers.GetAttackCooldown(
            AttackCooldownModifiers.Context.InGame,
            _spawnEnemyBehaviour
        );
        if (cooldown > Time.Now - _lastTimeEnemySpawn)
            return;

        _attackComponent.AttackBehaviour = AttackBehaviour.SpawnEnemy;
        stats.cooldownState.currentTimeInCooldown = cooldown;
        // The next wait is counted from the choice to summon, not from the end of the attack.
        _lastTimeEnemySpawn = Time.Now;
    }

    private void TurnTo(bool left)
    {
        // The flag starts as right, so until a target first stands to the left, the spawn point
        // and the animator keep their initial values; those must suit facing right. A target at
        // the same X counts as left.
        if (left == _currentTargetIsLeft)
            return;
        _spawnEnemyBehaviour.SpawnTransform = left ? _leftSpawnTransform : _rightSpawnTransform;
        _animator.SetFloat("FacingDirection", left ? -1f : 1f);
        _currentTargetIsLeft = left;
    }
}
