/*
 * Holds what the zombie strategies share: the physics body, the limbs, the death flag and the
 * probes for ground and walls. OnCreate finds the components and records the original mass, from
 * which AdjustMass works. OnReturnToPool puts back the mass, the death flag and the built-in
 * ragdoll for the next life. Strategies move the body through RB and end the zombie through
 * Ragdollize, so whichever asks first gets the ragdoll and the others get null.
 */
namespace com.quorvane.KOVA;

/// <summary>The body of a zombie on the road, and the one-way switch that turns it into a ragdoll.</summary>
public sealed partial class ZombieBehaviour : Behaviour, IExplosionImpulseTarget, IValidatedComponent
{
    public enum ZombieType
    {
        Zombie,
        Cactus,
    }

    public enum RagdollReason
    {
        Falling,
        Timeout,
        Car,
        Explosion,
        Weapon,
        Blocked,
        AttachToVehicle,
    }

    private const float LightestShare = 0.1f;
    private const float GroundProbeRadius = 0.3f;
    private const float FrontProbeLength = 0.3f;

    [Authored]
    internal Body _rb = null!;

    /// <summary>In the same order as the limbs of its ragdoll.</summary>
    [Authored]
    internal ZombieBodyPart[] _bodyParts = [];

    /// <summary>
    /// Chooses the ragdoll asked of the level, and is read only when there is no built-in one.
    /// </summary>
    [Authored]
    internal int _ragdollIndex = -1;

    [Authored]
    internal float _zombieBreakForceBoostMultiplier = 0.1f;

    [Authored]
    internal float _zombieBreakForceMultiplier = 1f;

    [Authored]
    internal bool _hasKey;

    [Authored]
    internal ZombieType _zombieType;

    [Authored]
    internal bool _spawnParticlesOnRagdollize;

    [Authored]
    internal ZombieRagdollBehaviour? _builtInRagdollBehaviour;

    [Authored]
    internal AuthoredEvent _onZombieDead = new();

    private bool _ragdollized;
    private GameManager? _gameManager;
    /// <summary>
    /// Taken from the body in OnCreate, before any wound can change it; wounds scale this value and
    /// do not add up on each other.
    /// </summary>
    private float _originalMass;

    public Body RB => _rb;
    public bool IsRagdollized => _ragdollized;
    public int SpecialZombieKeyIndex { get; set; }
    public SpecialZombiePosition? SpecialZombiePosition { get; set; }
    public Curve? DestructionPointSpecialZombieCurve { get; set; }
    public bool IsSpecial { get; set; }

    public void ApplyExplosionImpulse(ExplosionImpulse impulse)
    {
        // A zombie already swapped for a ragdoll is inactive and is passed over. The ragdoll
        // starts at rest, so its motion comes from the throw alone.
        if (GameObject.ActiveInHierarchy)
            Ragdollize(Vector2.Zero, RagdollReason.Explosion)?.Throw(impulse.GetThrowAtPoint(Transform.Position2D));
    }

    public bool GetGroundPoint(Vector2 footPosition, float distance, out float groundY, out Vector2 normal)
    {
        // On a miss both results are zero, so callers must look at the returned flag before using
        // them.
        bool found = PhysicsWorld.CircleCast(
            footPosition,
            GroundProbeRadius,
            Vector2.Down,
            distance,
            MaskConsts.GroundAndDynamicBreakable,
            out var hit
        );
        (groundY, normal) = found ? (hit.Point.Y, hit.Normal) : (0f, Vector2.Zero);
        return found;
    }

    public bool GetFrontBlocking(Vector2 startPoint) =>
        PhysicsWorld.Raycast(startPoint, Vector2.Left, FrontProbeLength, MaskConsts.Ground, out _);

    /// <summary>A wounded zombie is lighter, and so costs the car less speed.</summary>
    public void AdjustMass(float percentage) =>
        _rb.Mass = MathF.Max(PhysicsUtils.MIN_MASS, _originalMass * Maths.Lerp(LightestShare, 1f, percentage));

    public void OnReturnToPool()
    {
        _ragdollized = false;
        _rb.Mass = _originalMass;
        if (_builtInRagdollBehaviour is null)
            return;
        _builtInRagdollBehaviour.Restore();
        _builtInRagdollBehaviour.Enabled = false;
    }

    public void SetupRigidbodyAndCollider()
    {
        this.Fill(ref _rb);
        // Searches the children only when no limbs were authored, so an authored order is kept.
        if (_bodyParts.Length == 0)
            _bodyParts = GetComponentsInChildren<ZombieBodyPart>(includeInactive: true);
    }

    public void Validate() => SetupRigidbodyAndCollider();

    protected override void OnCreate()
    {
        SetupRigidbodyAndCollider();
        _gameManager = GameManager.Instance.OrNull();
        _originalMass = _rb.Mass;
        this.WhenReturnedToPool(OnReturnToPool);
        _builtInRagdollBehaviour?.Enabled = false;
    }
}
