namespace com.quorvane.KOVA;

/// <summary>An enemy that weaves through the air around its spawn point or its target.</summary>
public sealed partial class FlyingComponent : GameplayComponent<FlyingComponent>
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
    internal Vector3 _originalAnchorPosition;
    internal Vector2 _velocityAtPause;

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

    // TODO: start each flight, pause, and slow down to shoot.
    public void SlowForShooting() { }

    public void SlowForShootingSlow() { }

    public void SlowForShootingRestore() { }
}
