namespace com.quorvane.KOVA;

/// <summary>The player's vehicle in a drive: its parts, its tanks and what the rest of the game may read of it.</summary>
public sealed partial class Car : Behaviour
{
    /// <summary>Metres per second at a full speedometer, beyond which the booster stops pushing.</summary>
    public const float TOP_SPEEDOMETER_VALUE_UPS = 53.64f;
    public const float TOP_SPEEDOMETER_VALUE_MPH = 120f;
    public const float MAX_BACKWARD_SPEED = 0f;
    public const float BACKWARD_TORQUE = 0f;

    public Action? onFuelConsumed;
    public Action? onBoostConsumed;
    public Action<bool>? onBoostStateChanged;

    private readonly CarInput _carInput = new();
    private CarModel _carModel = null!;
    private CarWeapon _carWeapon = null!;
    private CarVisual? _carVisuals;
    private CarObstacle? _carObstacle;
    private ZombieKit? _zombieKit;
    private SlowMoShooting? _slowMoShooting;
    private Body _rigidBody2D = null!;

    [Authored]
    internal Wheel[] _wheels = [];

    [Authored]
    internal float _fuelUsageMultiplier = 1f;

    private float _fuelAmount; // seconds at full throttle
    private float _fuelConsumed;
    private float _boostAmount; // seconds
    private bool _engineStarted;
    private bool _superBrake;

    // Parts are looked up when first wanted, as their own creation may come before the car's.
    public CarModel CarModel => _carModel ??= GetComponent<CarModel>()!;
    public CarWeapon CarWeapon => _carWeapon ??= GetComponent<CarWeapon>()!;
    public CarVisual? CarVisuals => _carVisuals ??= GetComponent<CarVisual>();
    public CarObstacle? CarObstacle => _carObstacle ??= GetComponent<CarObstacle>();
    public SlowMoShooting? SlowMoShooting => _slowMoShooting ??= GetComponent<SlowMoShooting>();
    public Body RigidBody2D => _rigidBody2D ??= GetComponent<Body>()!;
    public Wheel[] Wheels => _wheels;
    public CarInput CarInput => _carInput;

    public CarSettings Settings { get; set; } = new();
    public float DistanceTravelled { get; set; }

    /// <summary>Metres per second that tall grass takes off the top speed.</summary>
    public float MaxForwardSpeedImpediment { get; set; }

    public float FuelAmount => _fuelAmount;
    public float FuelConsumed => _fuelConsumed;
    public float BoostAmount
    {
        get => _boostAmount;
        set => _boostAmount = value;
    }
    public bool EngineStarted
    {
        get => _engineStarted;
        set => _engineStarted = value;
    }

    /// <summary>The brake at the finish, which also cuts the engine, the booster, the tilt and the gun.</summary>
    public bool SuperBrake
    {
        get => _superBrake;
        set
        {
            _superBrake = value;
            if (value)
                CarModel.OnApplySuperBreak();
        }
    }

    public float FuelPercentageHud => Fraction(_fuelAmount / _fuelTankSizeHud);
    public float BoostPercentageHud => Fraction(_boostAmount / _boostTankSizeHud);
    public float SpeedPercentage => Maths.Clamp01(RigidBody2D.Velocity.X / TOP_SPEEDOMETER_VALUE_UPS);

    /// <summary>Degrees from level, nose up positive, within a half turn.</summary>
    public float Pitch => Maths.DeltaAngle(0f, RigidBody2D.Rotation);

    private Vector2 Forward => Vector2.FromHeading(RigidBody2D.Rotation);

    public void GetActiveWheels() => _wheels = GetComponentsInChildren<Wheel>();

    protected override void OnCreate() => _defaultAngularDrag = RigidBody2D.AngularDrag;

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        UpdateTerrainCoefficients();
        Boost(dt);

        _isAccelerating = _reachMaxSpeed = false;
        if (_superBrake)
        {
            ApplySuperBrake(dt);
            return;
        }

        Drive(dt);
        if (_engineStarted)
            Tilt(dt);
    }

    protected override void Update()
    {
        UpdateEngineSpeed(Time.DeltaTime);
        if (_engineStarted)
            UpdateSlowTime(Time.UnscaledDeltaTime);
    }

    private static float Fraction(float value) => value - MathF.Floor(value);
}
