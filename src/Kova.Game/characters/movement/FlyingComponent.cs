/*
 * Holds a flyer's settings and the state that its steering keeps from frame to frame. Enabling it
 * fixes the anchor and a varied pace on take-off and starts a fresh course; FlyingSystem then
 * calls Steer and passes on pauses. The shooting routines lower and raise _maxVelocityScale over
 * several frames, and Steer multiplies it with the MovementSpeedScale factors to limit the
 * velocity.
 */
namespace com.quorvane.KOVA;

/// <summary>An enemy that weaves through the air around its spawn point or its target.</summary>
public sealed partial class FlyingComponent : GameplayComponent<FlyingComponent>, IValidatedComponent
{
    [Authored]
    internal MovementSpeedScale _movementSpeedScale = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal WallDetectorComponent? _wallDetectorComponent;

    [Authored]
    internal Body _rigidBody2D = null!;

    [Authored]
    internal KnockBackEffect? _knockBackEffect;

    [Authored]
    internal float _anchorYOffset = 3f; // above the target

    [Authored]
    internal Vector2 _originalBoundary; // the size of the zone in which it chases, or zero for anywhere

    [Authored]
    internal bool _flyingInSpawnZone;

    [Authored]
    internal Vector2 _flyingDistanceIdle = new(5f, 2f);

    [Authored]
    internal Vector2 _flyingDistance = new(5f, 2f);

    [Authored]
    internal float _avoidanceDistance;

    [Authored]
    internal Vector2 _acceleration = new(1f, 1f);

    [Authored]
    internal Vector2 _maxVelocity = new(2f, 2f);

    [Authored]
    internal float _maxVelocityScale = 1f;

    [Authored]
    internal float _slowTransitionTime = 0.25f; // seconds

    [Authored]
    internal float _slowWaitTime = 1f;
    /// <summary>
    /// Set at take-off and used by Steer as the centre of the idle weave.
    /// </summary>
    internal Vector3 _originalAnchorPosition;
    private Vector2 _velocityAtPause;
    /// <summary>
    /// True from take-off until the game object itself goes inactive; switching off only the
    /// component leaves it true.
    /// </summary>
    private bool _isAloft;
    /// <summary>
    /// The pace before any random variation, taken at the first take-off and kept for later ones.
    /// </summary>
    private (Vector2 MaxVelocity, Vector2 Acceleration)? _authored;

    public MovementSpeedScale MovementSpeedScale => _movementSpeedScale;
    public TargetingComponent TargetingComponent => _targetingComponent;
    public WallDetectorComponent? WallDetectorComponent => _wallDetectorComponent;
    public Body RigidBody2D => _rigidBody2D;
    public KnockBackEffect? KnockBackEffect => _knockBackEffect;
    public float AnchorYOffset => _anchorYOffset;
    public Vector2 OriginalBoundary => _originalBoundary;
    public bool FlyingInSpawnZone => _flyingInSpawnZone;
    public Vector2 FlyingDistanceIdle => _flyingDistanceIdle;
    public Vector2 FlyingDistance => _flyingDistance;
    public float AvoidanceDistance
    {
        get => _avoidanceDistance;
        set => _avoidanceDistance = value;
    }
    public float SlowTransitionTime
    {
        get => _slowTransitionTime;
        set => _slowTransitionTime = value;
    }
    public float SlowWaitTime
    {
        get => _slowWaitTime;
        set => _slowWaitTime = value;
    }
    public Vector2 CurrentAccleration { get; set; }
    public float ActualFlyingDistanceX { get; set; }
    public float ActualFlyingDistanceY { get; set; }

    public float AccelerationX
    {
        get => _acceleration.X;
        set => _acceleration.X = value;
    }

    public float AccelerationY
    {
        get => _acceleration.Y;
        set => _acceleration.Y = value;
    }

    public float MaxVelocityX
    {
        get => _maxVelocity.X;
        set => _maxVelocity.X = value;
    }

    public float MaxVelocityY
    {
        get => _maxVelocity.Y;
        set => _maxVelocity.Y = value;
    }

    /// <summary>
    /// Slows to a stop, waits and speeds up again: with the default times about 0.25 + 1 + 0.25 =
    /// 1.5 seconds. The next two methods run only the first or the last part.
    /// </summary>
    public void SlowForShooting() => StartRoutine(SlowForShootingCoroutine());

    public void SlowForShootingSlow() => StartRoutine(SlowForShootingCoroutineSlow());

    public void SlowForShootingRestore() => StartRoutine(SlowForShootingCoroutineRestore());

    /// <summary>
    /// Calls must alternate: a second pause in a row would store the zero velocity, and a resume
    /// restores whatever was stored last.
    /// </summary>
    public void OnLootingPaused(bool isPaused)
    {
        if (isPaused)
            _velocityAtPause = _rigidBody2D.Velocity;
        _rigidBody2D.Velocity = isPaused ? Vector2.Zero : _velocityAtPause;
    }

    public void Validate()
    {
        this.Fill(ref _movementSpeedScale);
        this.Fill(ref _targetingComponent);
        this.Fill(ref _wallDetectorComponent);
        this.Fill(ref _rigidBody2D);
        this.Fill(ref _knockBackEffect);
    }

    protected override void OnEnable()
    {
        // A stun or a dive switches flying off and on, and must neither move the anchor nor change the pace.
        if (!_isAloft)
            TakeOff();
        CurrentAccleration = _acceleration;
        // These first distances come from _flyingDistance even when idle; the first turn draws
        // from the reach then in force.
        ActualFlyingDistanceX = Around(_flyingDistance.X);
        ActualFlyingDistanceY = Around(_flyingDistance.Y);
    }

    protected override void OnDisable()
    {
        _rigidBody2D.Velocity = Vector2.Zero;
        // Deactivating the object ends the flight, so the next enable takes off anew from wherever
        // it then is.
        _isAloft &= GameObject.ActiveInHierarchy;
    }

    private static float Around(float distance) => Rng.Range(0.5f * distance, 1.5f * distance);

    private void TakeOff()
    {
        _isAloft = true;
        _originalAnchorPosition = Transform.Position;
        // Scaling starts from the stored pair, or each take-off would vary an already varied pace
        // and let it drift. A maximum of 2 comes out between 1.6 and 2.4.
        _authored ??= (_maxVelocity, _acceleration);
        _maxVelocity = _authored.Value.MaxVelocity * Rng.Range(0.8f, 1.2f);
        _acceleration = _authored.Value.Acceleration * Rng.Range(0.9f, 1.1f);
    }

    private IEnumerator SlowForShootingCoroutine()
    {
        yield return SlowForShootingCoroutineSlow();
        // Waits at least one frame, even with a wait of 0.
        for (float t = 0f; t <= _slowWaitTime; t += Time.DeltaTime)
            yield return Wait.EndOfFrame;
        yield return SlowForShootingCoroutineRestore();
    }

    private IEnumerator SlowForShootingCoroutineSlow() => ScaleSpeed(from: 1f, to: 0f);

    private IEnumerator SlowForShootingCoroutineRestore() => ScaleSpeed(from: 0f, to: 1f);

    // The last step already reaches the end, and is held for a frame like the others.
    private IEnumerator ScaleSpeed(float from, float to)
    {
        for (float t = 0f; t <= _slowTransitionTime; )
        {
            // The time grows before it is used, so the first frame already changes the scale. With
            // 0.1-second frames and a transition of 0.25, a slow-down gives 0.6, 0.2 and a last
            // step at t = 0.3. A transition of 0 spends one frame at the end value without
            // dividing by zero.
            t += Time.DeltaTime;
            _maxVelocityScale = Maths.Lerp(from, to, _slowTransitionTime > 0f ? t / _slowTransitionTime : 1f);
            yield return Wait.EndOfFrame;
        }
        _maxVelocityScale = to;
    }
}
