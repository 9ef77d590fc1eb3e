namespace com.quorvane.KOVA;

/// <summary>A car as it stands in the garage, the unlock popup or a merchant's room.</summary>
public sealed partial class GarageCar : Behaviour
{
    [Authored]
    internal CarAttachmentToggle _carAttachmentToggle = null!;

    [Authored]
    internal TruckWheel[] _truckWheels = [];

    [Authored]
    internal Body _rigidBody = null!;

    [Authored]
    internal WheelJoint[] _wheelJoints = [];

    [Authored]
    internal SpriteRendererContainer _spriteRendererContainer = null!;

    [Authored]
    internal float _garageScale = 1f;

    [Authored]
    internal AuthoredEvent _onVehicleDestroyed = new();

    public CarAttachmentToggle CarAttachmentToggle => _carAttachmentToggle;

    public Body RigidBody => _rigidBody;

    /// <summary>How far the car's origin is above the ground that it stands on.</summary>
    public float GroundOffset { get; private set; }

    public WheelJoint[] WheelJoints => _wheelJoints;

    public float GarageScale => _garageScale;

    public SpriteRendererContainer SpriteRendererContainer => _spriteRendererContainer;

    public float WheelSpeed
    {
        set
        {
            foreach (var wheel in _truckWheels)
                wheel.Speed = value;
        }
    }

    public void MovePosition(Vector2 delta) => Transform.Position2D += delta;

    /// <summary>Only x is driven; the height is left to the body resting on its step stone.</summary>
    public void SnapToPosition(Vector3 targetLocalPosition) =>
        Transform.Position = new Vector3(WorldX(targetLocalPosition), Transform.Position.Y, 0f);

    /// <inheritdoc cref="SnapToPosition"/>
    public void MoveToPosition(Vector3 targetLocalPosition, float time)
    {
        if (GameObject.ActiveInHierarchy)
            StartRoutine(MovingCoroutine(WorldX(targetLocalPosition), time));
        else
            SnapToPosition(targetLocalPosition);
    }

    public void RefreshDestroyed(bool isDestroyed)
    {
        if (isDestroyed)
            _onVehicleDestroyed.Invoke();
    }

    /// <summary>Takes the car and its wheels out of the simulation.</summary>
    public void Freeze()
    {
        foreach (var body in GetComponentsInChildren<Body>())
            body.Simulated = false;
    }

    // The row is built while it is hidden, before the car's creation callback.
    protected override void OnAfterLoad()
    {
        if (_truckWheels is [var wheel, ..])
            GroundOffset = MathF.Abs(wheel.Transform.Position.Y - Transform.Position.Y) + wheel.Radius;
    }

    private float WorldX(Vector3 localPosition) => (Transform.Parent?.TransformPoint(localPosition) ?? localPosition).X;

    private IEnumerator MovingCoroutine(float endX, float time)
    {
        float remaining = MathF.Abs(endX - Transform.Position.X);
        float direction = endX > Transform.Position.X ? 1f : -1f;
        for (float elapsed = 0f; elapsed < time; elapsed += Time.FixedDeltaTime)
        {
            float speed = remaining / (time - elapsed);
            float step = MathF.Min(remaining, speed * Time.FixedDeltaTime);
            remaining -= step;
            WheelSpeed = speed * direction;
            MovePosition(new Vector2(step * direction, 0f));
            yield return Wait.FixedStep;
        }
        MovePosition(new Vector2(endX - Transform.Position.X, 0f));
        WheelSpeed = 0f;
    }
}
