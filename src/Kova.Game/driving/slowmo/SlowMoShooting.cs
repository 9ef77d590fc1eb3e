/*
 * Each fixed step ages the reload, drops marks at the head of the queue that can't be shot, fires
 * at most one shot, and only then aims. Aiming needs slow time and adds at most one mark, so a new
 * mark waits for a later step, while marks left when slow time ends can still be shot.
 * ApplyCarProperties supplies the timings; the target itself runs the delay, the flight and the
 * damage.
 */
namespace com.quorvane.KOVA;

/// <summary>The car's slow-motion gun: while slow time runs it marks what its aim crosses, and it shoots the marks in turn.</summary>
public sealed class SlowMoShooting : Behaviour
{
    private const float AimWidth = 0.5f;

    [Authored]
    internal Transform _shootingTransform = null!;

    [Authored]
    internal LineRenderer _lineRenderer = null!;

    [Authored]
    internal CarBulletEffect? _bulletEffectPrefab;

    [Authored]
    internal float _shootingRange = 10f;

    [Authored]
    internal Car _car = null!;

    [Authored]
    internal float _attackDamage;

    private readonly Queue<SlowMoShootingTarget> _slowMoShootingTargets = new(32);
    private bool _historyInSlowMotion;
    private float _reloadSpeed;
    private float _bulletSpeed;
    /// <summary>
    /// Grows until it reaches _reloadSpeed. A shot subtracts the reload instead of zeroing the
    /// count, so the excess carries over: with a reload of 0.05 and steps of 0.02 it fires at 0.06
    /// and keeps 0.01.
    /// </summary>
    private float _timeInReload;
    private float _firstBulletDelay;
    private bool _firstBullet = true;
    private GameManager _gameManager = null!;

    public float AttackDamage
    {
        get => _attackDamage;
        set => _attackDamage = value;
    }

    public void ApplyCarProperties(CarProperties carProperties)
    {
        var shared = carProperties.universalCarProperties;
        (_reloadSpeed, _bulletSpeed, _firstBulletDelay) = (
            shared.reloadSpeed,
            shared.bulletSpeed,
            shared.firstBulletDelay
        );
    }

    protected override void Start() => _gameManager = GameManager.Instance!;

    protected override void FixedUpdate()
    {
        if (_car.InSlowTime != _historyInSlowMotion)
            _lineRenderer.Enabled = _historyInSlowMotion = _car.InSlowTime;
        if (_timeInReload < _reloadSpeed)
            _timeInReload += Time.FixedDeltaTime;

        // Dropped marks cost no reload. Only the head is tested, so a mark further back may leave
        // the view and return before its turn.
        while (_slowMoShootingTargets.TryPeek(out var head) && !CanBeShot(head))
            _slowMoShootingTargets.Dequeue();
        if (_timeInReload >= _reloadSpeed && _slowMoShootingTargets.TryDequeue(out var target))
            Fire(target);
        if (_car.InSlowTime)
            Aim();
    }

    private static bool CanBeShot(SlowMoShootingTarget target) =>
        target.Exists() && target.IsVisible && target.GameObject.ActiveInHierarchy;

    private void Fire(SlowMoShootingTarget target)
    {
        float delay = _firstBullet ? _firstBulletDelay : 0f;
        target.ShootAtPosition(_shootingTransform, delay, _bulletSpeed, _attackDamage, _bulletEffectPrefab);
        _firstBullet = false;
        _timeInReload -= _reloadSpeed;
    }

    private void Aim()
    {
        var (muzzle, direction) = (_shootingTransform.Position2D, _shootingTransform.Right.XY);
        float length = MathF.Min(_shootingRange, DistanceToViewEdge(muzzle, direction));
        _lineRenderer.SetPosition(1, new(length, 0f, 0f));

        LayerMask shootable = MaskConsts.DynamicBreakableObject | MaskConsts.PhysicalZombie;
        var middle = muzzle + direction * (length / 2f);
        int count = PhysicsWorld.OverlapBox(
            middle,
            new(length, AimWidth),
            direction.Heading,
            shootable,
            SharedBuffer.colliders
        );
        MarkFirstOf(SharedBuffer.colliders.AsSpan(0, count));
        Array.Clear(SharedBuffer.colliders);
    }

    private void MarkFirstOf(ReadOnlySpan<Collider> candidates)
    {
        foreach (var collider in candidates)
        {
            // SetAsTarget clears CanBeTargeted, so a target already waiting in the queue is passed
            // over for the next candidate.
            if (collider.GetComponent<SlowMoShootingTarget>() is not { CanBeTargeted: true } target)
                continue;
            target.SetAsTarget();
            _slowMoShootingTargets.Enqueue(target);
            // A mark that enters an empty queue starts a new burst, whose first shot gets the
            // extra delay.
            _firstBullet |= _slowMoShootingTargets.Count == 1;
            return;
        }
    }

    /// <summary>
    /// From (2, 1) along (0.6, 0.8), with the view's maximum at (8, 5), the edges are 6 / 0.6 = 10
    /// and 4 / 0.8 = 5 away, so the result is 5. An axis without movement gives infinity and so
    /// sets no limit.
    /// </summary>
    private float DistanceToViewEdge(Vector2 from, Vector2 direction)
    {
        var view = _gameManager.CarCamera.CameraBounds;
        return MathF.Min(
            Along(from.X, direction.X, view.Min.X, view.Max.X),
            Along(from.Y, direction.Y, view.Min.Y, view.Max.Y)
        );

        static float Along(float start, float step, float min, float max) =>
            step == 0f ? float.PositiveInfinity : MathF.Abs(((step > 0f ? max : min) - start) / step);
    }
}
