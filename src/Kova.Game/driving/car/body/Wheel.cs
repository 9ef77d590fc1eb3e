namespace com.quorvane.KOVA;

/// <summary>One wheel of the car: its body, its sprung axle and its size.</summary>
public sealed class Wheel : Behaviour
{
    [Authored]
    internal WheelJoint _wheelJoint2D = null!;

    [Authored]
    internal Transform _particleSpawnTransform = null!;

    private float _oldfrictionValue;

    public Body RigidBody { get; private set; } = null!;
    public CircleCollider CircleCollider { get; private set; } = null!;
    public CarModel? CarModel { get; private set; }
    public float WheelRadius { get; private set; }
    public WheelJoint WheelJoint => _wheelJoint2D;
    public Transform ParticleSpawnTransform => _particleSpawnTransform;

    protected override void OnCreate()
    {
        RigidBody = GetComponent<Body>()!;
        CircleCollider = GetComponent<CircleCollider>()!;
        CarModel = GetComponentInParent<CarModel>();
        WheelRadius = Transform.TransformVector(new Vector2(CircleCollider.Radius, 0f)).Length();
        _oldfrictionValue = RigidBody.Material?.Friction ?? 0f;
    }

    // The material is a shared asset, whose friction the wheel upgrade has changed.
    protected override void OnDestroy() => RigidBody?.Material?.Friction = _oldfrictionValue;
}
