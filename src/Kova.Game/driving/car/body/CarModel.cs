/*
 * Holds the car's body colliders, wheel sensors and hanging bodies, and answers questions about
 * what the car touches. OnCreate sets the chassis' centre of mass and gives each wheel sensor its
 * car, which the sensor reads when it lands. FixedUpdate then runs every physics step: impacts
 * first, then the countdown of hanging bodies, then flight. AttachBody feeds the list that this
 * countdown empties. Settings have a default until Initialise replaces them, and they take over
 * whatever drops off the car.
 */
namespace com.quorvane.KOVA;

/// <summary>The car's body: what it touches, how long it has flown, and what hangs from it.</summary>
public sealed partial class CarModel
{
    [Authored]
    public CarEngineType carEngineType;

    [Authored]
    public CarBoostType carBoostType;

    [Authored]
    internal Car _car = null!;

    [Authored]
    internal List<Collider> _bodyColliders = [];

    /// <summary>From the back wheel to the front one.</summary>
    [Authored]
    internal WheelSensor[] _wheelSensors = [];

    [Authored]
    internal Vector2 _centerOfMass;

    [Authored]
    internal bool _applyDragWhenSuperBreak;

    [Authored]
    internal float _dragWhenSuperBreak = 10f;

    private readonly List<AttachedBody> _attachBodies = new(16);
    private CarSettings _settings = new();

    public CarSettings Settings
    {
        get => _settings;
        set => _settings = value;
    }
    public WheelSensor[] WheelSensors => _wheelSensors;
    public Vector2 CenterOfMass => _centerOfMass;

    /// <summary>
    /// World height of the highest enabled body collider; wheels are not counted. With no enabled
    /// collider the result is float.MinValue, so a caller must be ready for that.
    /// </summary>
    public float CarTop
    {
        get
        {
            float top = float.MinValue;
            foreach (var collider in _bodyColliders)
            {
                if (collider.IsActiveAndEnabled)
                    top = MathF.Max(top, collider.Bounds.Max.Y);
            }
            return top;
        }
    }

    private Body Chassis => _car.RigidBody2D;

    public void Initialise(CarSettings settings) => _settings = settings;

    /// <summary>
    /// Replaces the authored array. OnCreate hands the car only to the sensors held at that moment,
    /// so a sensor first found later needs its Car set separately.
    /// </summary>
    public void GetActiveWheelSensor() => _wheelSensors = GetComponentsInChildren<WheelSensor>();

    public void ApplyCarProperties(CarProperties carProperties)
    {
        ApplyImpacts(carProperties);
        ApplyFlight(carProperties.universalCarProperties);
    }

    public bool HasContacts(LayerMask layers)
    {
        foreach (var collider in _bodyColliders)
        {
            if (collider.IsActiveAndEnabled && collider.IsTouching(layers))
                return true;
        }
        // Wheels are asked only when no body collider touches, since one hit is enough.
        return CountWheelsTouching(layers) > 0;
    }

    public bool OverlapPoint(Vector2 point)
    {
        foreach (var collider in _bodyColliders)
        {
            if (collider.IsActiveAndEnabled && collider.OverlapPoint(point))
                return true;
        }
        return false;
    }

    /// <summary>Lets a body hang from the car for some seconds, or half as long while it boosts.</summary>
    public void AttachBody(HingeJoint hinge, float time, Transform? transform) =>
        _attachBodies.Add(new AttachedBody(hinge, time, transform));

    public void OnApplySuperBreak()
    {
        if (_applyDragWhenSuperBreak)
            Chassis.LinearDrag = _dragWhenSuperBreak;
    }

    protected override void OnCreate()
    {
        Chassis.CenterOfMass = _centerOfMass;
        foreach (var sensor in _wheelSensors)
            sensor.Car = _car;
    }

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        UpdateImpacts(dt);
        // Only the steps spent boosting count double: a body hung for 6 seconds with 1 second of
        // boost falls after 5, as that second uses up 2.
        UpdateAttachedBodies(_car.IsBoosting ? 2f * dt : dt);
        UpdateFlight(dt);
    }

    private void UpdateAttachedBodies(float seconds)
    {
        // Runs backwards because RemoveAt shifts the later entries down; going forwards would skip
        // the one after each removal.
        for (int i = _attachBodies.Count - 1; i >= 0; i--)
        {
            var attached = _attachBodies[i];
            attached.time -= seconds;
            // A hinge that is already gone ends the hold early, whatever time is left.
            if (attached.time > 0f && attached.hingeJoint.Exists())
                continue;

            _attachBodies.RemoveAt(i);
            attached.hingeJoint.Destroy();
            // The hanging object can vanish before its time is up, and then there is nothing to
            // leave behind.
            if (attached.transform.Exists())
                _settings.LeaveInLevel(attached.transform, Transform.Position.X);
        }
    }
}
