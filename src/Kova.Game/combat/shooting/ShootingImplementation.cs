/*
 * Holds one barrel's settings, its firing flag and the handles of its running routines. Shoot
 * keeps the handle of the routine it starts, and ClearRoutines uses both handles to end firing
 * midway. OnCreate has to run before IsRoomCleared is read, because it fetches the SkillLooting
 * singleton behind that property.
 */
namespace com.quorvane.KOVA;

/// <summary>One barrel: turns a gun's pattern into bullets.</summary>
public sealed partial class ShootingImplementation : Behaviour
{
    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    [Authored]
    internal GroundDetectorComponent? _groundDetector;

    [Authored]
    internal AttackComponent? _linkedAttackComponent; // when set, the barrel fires for this attack only

    [Authored]
    internal Transform _spawnBulletTransform = null!;

    [Authored]
    internal bool _isSecondary;
    internal SkillLooting _skillLooting = null!;
    internal Routine? _shootRoutine;
    internal Routine? _bulletRoutine;
    internal bool _isShooting;

    public AttackComponent? LinkedAttackComponent => _linkedAttackComponent;
    public Transform SpawnBulletTransform
    {
        get => _spawnBulletTransform;
        set => _spawnBulletTransform = value;
    }
    public bool IsShooting => _isShooting;

    /// <summary>
    /// False as well when there is no current room, since the pattern does not match null.
    /// </summary>
    private bool IsRoomCleared => _skillLooting.CurrentRoomInstance.OrNull() is { Cleared: true };

    public void Shoot(AttackContext context, ShootingMethod method) =>
        _shootRoutine = StartRoutine(ShootRoutine(context, method));

    /// <summary>
    /// Can be called with nothing running: null handles are skipped.
    /// </summary>
    public void ClearRoutines()
    {
        _isShooting = false;
        _shootRoutine?.Stop();
        _bulletRoutine?.Stop();
        _shootRoutine = _bulletRoutine = null;
    }

    protected override void OnCreate() => _skillLooting = SkillLooting.Instance!;
}
