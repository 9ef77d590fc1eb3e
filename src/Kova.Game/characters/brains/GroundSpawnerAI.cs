namespace com.quorvane.KOVA;

/// <summary>A fixed enemy that shoots and summons.</summary>
public sealed class GroundSpawnerAI : Behaviour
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
    internal SkillLooting _skillLooting = null!;
    internal float _lastTimeEnemySpawn;
    internal bool _currentTargetIsLeft;

    // TODO: think.
}
