namespace com.quorvane.KOVA;

/// <summary>
/// A ring of items round the hero. It either spins faster the faster the hero runs, or turns its nearest free item
/// toward the enemy bullet closest to him.
/// </summary>
public sealed class ChildOrbit : Behaviour
{
    private const float MinimumLength = 1e-5f;
    private const float MinimumLengthProduct = 1e-15f;

    // The share of the angle still to go that the nearest item turns through, per unit of speed and per second.
    private const float AlignShare = 10f;

    public enum OrbitType
    {
        AutoRotate = 0,
        AlignToHostileProjectile = 1,
    }

    [Authored]
    internal bool _aimToRoot;

    [Authored]
    internal ChildOrbitItem _childPrefab = null!;

    [Authored]
    internal float _radius = 3f;

    [Authored]
    internal GameObject? _ringObject;

    [Authored]
    internal AutoRotationZ _autoRotationZ = null!;

    [Authored]
    internal AutoRotationZSound? _autoRotationZSound;

    [Authored]
    internal CharacterMovementComponent _characterMovementComponent = null!;

    [Authored]
    internal Curve _rotationCurve = new(); // target spin, degrees a second, over the hero's horizontal speed

    [Authored]
    internal float _accleration = 10f;

    [Authored]
    internal float _deceleration = 10f;

    [Authored]
    internal OrbitType _orbitType;

    private readonly List<ChildOrbitItem> _activeInstance = [];
    private SkillLooting? _skillLooting;

    public List<ChildOrbitItem> ActiveInstance => _activeInstance;

    protected override void OnCreate() => _skillLooting = SkillLooting.Instance;

    /// <summary>Grows or shrinks the ring to n items, spaced evenly; 0 keeps the items there are.</summary>
    public List<ChildOrbitItem> SetNumberOfChild(int count)
    {
        if (count > 0)
        {
            while (_activeInstance.Count < count)
                _activeInstance.Add(_childPrefab.Clone(Transform));
            for (var i = _activeInstance.Count - 1; i >= count; i--)
            {
                _activeInstance[i].GameObject.Destroy();
                _activeInstance.RemoveAt(i);
            }
            for (var i = 0; i < count; i++)
            {
                var item = _activeInstance[i].Transform;
                item.LocalPosition = new Vector3(Vector2.UnitY.Rotated(360f / count * i) * _radius, 0f);
                item.LocalAngle = Rng.Range(0f, 360f);
            }
        }
        _autoRotationZSound?.Enabled = count > 0;
        _ringObject?.SetActive(true);
        return _activeInstance;
    }

    protected override void OnDestroy()
    {
        foreach (var item in _activeInstance)
            item.GameObject.OrNull()?.Destroy();
        _activeInstance.Clear();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        var centre = Transform.Position;
        if (_aimToRoot)
        {
            foreach (var item in _activeInstance)
            {
                var toCentre = centre - item.Transform.Position;
                item.Transform.Up = toCentre.Length() < MinimumLength ? Vector3.Zero : Vector3.Normalize(toCentre);
            }
        }

        float target = _characterMovementComponent.Enabled
            ? _rotationCurve.Evaluate(MathF.Abs(_characterMovementComponent.VelocityComponent.Velocity.X))
            : 0f;
        if (_orbitType == OrbitType.AutoRotate)
        {
            float speed = _autoRotationZ.RotationSpeed;
            _autoRotationZ.RotationSpeed =
                target > speed
                    ? MathF.Min(target, speed + dt * _accleration)
                    : MathF.Max(target, speed - dt * _deceleration);
            return;
        }

        _autoRotationZ.RotationSpeed = 0f;
        if (_skillLooting.OrNull()?.ProjectileMovementSystem.ClosestThreatToHero is not { IsValid: true } threat)
            return;
        var toThreat = (threat.gameObject!.Transform.Position - centre).XY;
        float? nearest = null;
        foreach (var item in _activeInstance)
        {
            if (item.InCooldown)
                continue;
            float angle = SignedAngle(toThreat, (item.Transform.Position - centre).XY);
            if (nearest is null || MathF.Abs(angle) < MathF.Abs(nearest.Value))
                nearest = angle;
        }
        // With every item resting there is nothing to turn toward the threat, so the ring holds still.
        if (nearest is not { } smallest)
            return;
        float turn = MathF.Abs(smallest) / AlignShare * (smallest >= 0f ? -target : target) * dt;
        Transform.Rotate(new Vector3(0f, 0f, turn));
    }

    /// <summary>The angle from a to b in degrees, positive when b lies counter-clockwise of a.</summary>
    internal static float SignedAngle(Vector2 a, Vector2 b)
    {
        float lengths = a.Length() * b.Length();
        float angle =
            lengths < MinimumLengthProduct
                ? 0f
                : MathF.Acos(Math.Clamp(Vector2.Dot(a, b) / lengths, -1f, 1f)) * Maths.Rad2Deg;
        return a.X * b.Y - a.Y * b.X >= 0f ? angle : -angle;
    }
}
