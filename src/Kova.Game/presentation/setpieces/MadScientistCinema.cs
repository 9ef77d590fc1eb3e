/*
 * Offers the steps of two scenes for callers to trigger. Intro stores the followers' targets and
 * the carriage's tuning, then sends both followers to the cinematic mark; IntroComplete puts the
 * stored values back, so it must come after Intro. Death uses the same mark but stores nothing,
 * and after the shaker's duration it goes on by itself to DeathExplosion, which calls
 * TriggerRagDoll, raises its event and hides the ropes.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// Stages the mad scientist's entrance and death: his carriage rolls to its mark and shakes, and at the end he falls
/// apart, his limbs and capsules flung across the room.
/// </summary>
public sealed class MadScientistCinema : Behaviour
{
    private const float IntroElasticity = 1.15f;
    private const float IntroMomentumDampen = 0.6f;
    private const float CapsuleSpin = 10f; // largest torque impulse of a flung capsule
    private static readonly int DeathTrigger = Animator.Hash("Death");

    [Authored]
    internal Follow _carriageFollower = null!;

    [Authored]
    internal Follow _wheelsFollower = null!;

    [Authored]
    internal Follow _internalFollower = null!;

    [Authored]
    internal PositionShaker _deathShaker = null!;

    [Authored]
    internal PositionShaker _introShaker = null!;

    [Authored]
    internal PositionShaker _hurtShaker = null!;

    [Authored]
    internal SkeletonRagdoll _ragdoll = null!;

    [Authored]
    internal Vector2 _deathLaunchVelocity; // x: a range either way, y: as it stands

    [Authored]
    internal Transform _cinematicPositionTarget = null!;

    [Authored]
    internal BodyPartLaunch[] _bodyPartLaunch = [];

    [Authored]
    internal GameObject _mainSpine = null!;

    [Authored]
    internal GameObject[] _capsules = [];

    [Authored]
    internal GameObject[] _ropes = [];

    [Authored]
    internal GameObject _bossmain = null!;

    [Authored]
    internal GameObject? _bossObject;

    [Authored]
    internal Behaviour?[] _bossAttackComponents = [];

    [Authored]
    public AuthoredEvent OnIntroStart = new();

    [Authored]
    public AuthoredEvent OnDeathStart = new();

    [Authored]
    public AuthoredEvent OnDeathExplosion = new();

    /// <summary>
    /// Intro fills these fields and IntroComplete reads them. A second Intro before IntroComplete
    /// would store the staged values over the ones to restore.
    /// </summary>
    internal float _carriageFollower_cache_elasticity;
    internal float _carriageFollower_cache_momentumDampen;
    internal Transform? _carriageTarget_cache;
    internal Transform? _wheelsTarget_cache;
    internal bool _isRagdoll;

    public void Intro()
    {
        // Empty slots in the list are skipped.
        foreach (var attack in _bossAttackComponents)
            attack?.Enabled = false;
        (_carriageFollower_cache_elasticity, _carriageFollower_cache_momentumDampen) = (
            _carriageFollower.elasticity,
            _carriageFollower.momentumDampen
        );
        (_carriageFollower.elasticity, _carriageFollower.momentumDampen) = (IntroElasticity, IntroMomentumDampen);
        (_carriageTarget_cache, _wheelsTarget_cache) = (_carriageFollower.target, _wheelsFollower.target);
        // This has to follow the caching above, or the stored targets would be the mark itself.
        _carriageFollower.target = _wheelsFollower.target = _cinematicPositionTarget;
        OnIntroStart.Invoke();
    }

    /// <summary>
    /// Moves the carriage and wheels to whatever target they have now, which is the mark only once
    /// Intro has run.
    /// </summary>
    public void IntroSnapPosition()
    {
        _carriageFollower.SnapToTarget();
        _wheelsFollower.SnapToTarget();
    }

    public void TriggerIntroShaker() => Shake(_introShaker);

    public void IntroComplete()
    {
        (_carriageFollower.elasticity, _carriageFollower.momentumDampen, _carriageFollower.target) = (
            _carriageFollower_cache_elasticity,
            _carriageFollower_cache_momentumDampen,
            _carriageTarget_cache
        );
        _wheelsFollower.target = _wheelsTarget_cache;
        // Every listed attack is switched on, even one that was off before Intro, since its
        // earlier state is not stored.
        foreach (var attack in _bossAttackComponents)
            attack?.Enabled = true;
        Shake(_hurtShaker);
    }

    public void Death()
    {
        _bossmain.Transform.SetParent(_cinematicPositionTarget, keepWorldPose: true);
        Shake(_deathShaker);
        _mainSpine.GetComponent<Animator>()?.SetTrigger(DeathTrigger);
        OnDeathStart.Invoke();
        _carriageFollower.target = _wheelsFollower.target = _cinematicPositionTarget;
        // The wait equals the shaker's duration, so the parts fly when the shaking time is up.
        Tween.DelayedCall(_deathShaker.Duration, DeathExplosion).SetTarget(this);
    }

    public void TriggerRagDoll()
    {
        // The followers stop first, so they do not go on steering what physics is about to move.
        _carriageFollower.Enabled = _wheelsFollower.Enabled = _internalFollower.Enabled = false;
        // The ragdoll is applied once: nothing in this class clears the flag, not even Reset. A
        // later call still flings the limbs and capsules again.
        if (!_isRagdoll)
        {
            _ragdoll.Apply();
            _isRagdoll = true;
        }
        var (across, up) = (_deathLaunchVelocity.X, _deathLaunchVelocity.Y);
        // A launch velocity of (4, 6) gives a sideways speed between -4 and 4 and an upward speed
        // of 6.
        _ragdoll.RootBody?.Velocity = new(Rng.Range(-across, across), up);
        foreach (var part in _bodyPartLaunch)
            FindAndApplyForceToBodyPart(part.bodypart, part.force);
        foreach (var capsule in _capsules)
        {
            // A capsule without a body is logged and skipped, while one that lacks only its
            // collider is logged and still flung.
            if (capsule.GetComponent<Body>() is not { } body)
            {
                Log.Error($"{capsule.Name} has no rigid body", capsule);
                continue;
            }
            if (capsule.GetComponent<CapsuleCollider>() is { } collider)
                collider.Enabled = true;
            else
                Log.Error($"{capsule.Name} has no capsule collider", capsule);
            // Drawn anew for each capsule, so they scatter instead of flying as a group.
            float x = Rng.Range(-across, across);
            body.AddTorque(Rng.Range(-CapsuleSpin, CapsuleSpin), ForceMode.Impulse);
            body.Velocity = new(x, up);
            (body.Simulated, body.IsKinematic) = (true, false);
        }
    }

    /// <summary>
    /// Looks the limb up by name under the main spine; a missing limb or body is logged and the
    /// caller's loop goes on to the next.
    /// </summary>
    public void FindAndApplyForceToBodyPart(string name, Vector2 force)
    {
        var part = _mainSpine.Transform.Find(name);
        if (part is null)
        {
            Log.Error("Body part not found: " + name, this);
            return;
        }
        if (part.GetComponent<Body>() is not { } body)
        {
            Log.Error($"The body part {name} has no rigid body", this);
            return;
        }
        // A zero force stops the limb dead, spin included. Any other force is set directly as a
        // velocity, so the limb's mass does not matter.
        if (force == Vector2.Zero)
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0f);
        else
            body.Velocity = new(Rng.Range(-force.X, force.X), force.Y);
    }

    /// <summary>
    /// Undoes only the switching off of the followers; their targets, the ragdoll and the hidden
    /// ropes stay as they are.
    /// </summary>
    public void Reset() => _carriageFollower.Enabled = _wheelsFollower.Enabled = _internalFollower.Enabled = true;

    private void DeathExplosion()
    {
        TriggerRagDoll();
        // Raised after the launch, so listeners find the parts already flung, but the ropes still
        // showing.
        OnDeathExplosion.Invoke();
        foreach (var rope in _ropes)
            rope.SetActive(false);
    }

    private static void Shake(PositionShaker shaker)
    {
        // Enabled before Play, so that a shaker that was switched off can run too.
        shaker.Enabled = true;
        shaker.Play();
    }

    /// <summary>A limb, by its name under the skeleton, and how it is flung: x a range either way, y as it stands.</summary>
    public sealed class BodyPartLaunch
    {
        public string bodypart = "";
        public Vector2 force;
    }
}
