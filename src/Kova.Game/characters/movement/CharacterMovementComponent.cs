/*
 * Holds a character's speeds, jump state and input, and works out how fast it may go.
 * GetGroundVelocity and GetAirVelocity add bonuses to the current top speeds, while
 * GetMovementScale gives a separate factor for slows and stuns. The Initial speeds, taken in
 * OnCreate, are what OnEnable and OnDisable go back to, so a lasting change must be made to both
 * sets, as RaiseTopSpeed and OnApplyPowerup do. SlowForShooting runs a short dip as a coroutine.
 */
namespace com.quorvane.KOVA;

/// <summary>A character that runs and jumps, steered by the player or by its traversal.</summary>
public sealed partial class CharacterMovementComponent
    : GameplayComponent<CharacterMovementComponent>,
        IValidatedComponent
{
    [Authored]
    internal MovementSpeedScale _movementSpeedScale = null!;

    [Authored]
    internal Body _rigidbody2D = null!;

    [Authored]
    internal GroundDetectorComponent _groundDetectorComponent = null!;

    [Authored]
    internal VelocityComponent _velocityComponent = null!;

    [Authored]
    internal WallDetectorComponent? _wallDetectorComponent;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    [Authored]
    internal JetpackBehaviour? _jetpackBehaviour;

    [Authored]
    internal Collider _playerCollider = null!;

    [Authored]
    internal Collider? _extraPlatformBlockCollider;

    [Authored]
    internal float _groundAccleration = 10f;

    [Authored]
    internal float _airAccleration = 5f;

    [Authored]
    internal float _maxAirVelocity = 10f;

    [Authored]
    internal float _maxGroundVelocity = 10f;

    /// <summary>
    /// The largest random extra on the ground speed; OnEnable rolls it.
    /// </summary>
    [Authored]
    internal float _maxGroundVelocityRandomOffset;

    [Authored]
    internal float _movementScaleCustom = 1f;

    [Authored]
    internal bool _preventSlopeSliding;

    [Authored]
    public CharacterJumpState jumpState = new();

    [Authored]
    public AuthoredEvent onJump = new();

    [Authored]
    public AuthoredEvent onSecondJump = new();

    [Authored]
    public AuthoredEvent<float> onLanding = new(); // with the distance fallen
    public GravityScale gravityScale;
    /// <summary>
    /// A field and not a property, so that calls such as Enter change this struct in place; a
    /// property would hand out a copy.
    /// </summary>
    public BoosterBootsState boosterBootsState;
    /// <summary>
    /// Its total is added to the top speeds, so it is a speed and not a factor.
    /// </summary>
    internal ComponentInstanceValueModifierCollection _movementSpeedModifierCollection = new(
        ValueModifierCollection.CalculateMethod.Accumulation
    );
    public readonly Relay<float> onMoveAlongGround = new();
    public readonly Relay onJumpPointTrigger = new();
    /// <summary>
    /// PlayerComponent reads delta on each gameplay frame for its armour and lightning perks.
    /// </summary>
    public TravelledStats groundTravelledStats;

    public MovementSpeedScale MovementSpeedScale => _movementSpeedScale;
    public Body Rigidbody2D => _rigidbody2D;
    public GroundDetectorComponent GroundDetectorComponent => _groundDetectorComponent;
    public VelocityComponent VelocityComponent => _velocityComponent;
    public WallDetectorComponent? WallDetectorComponent => _wallDetectorComponent;
    public FacingComponent FacingComponent => _facingComponent;
    public JetpackBehaviour? JetpackBehaviour => _jetpackBehaviour;
    public Collider PlayerCollider => _playerCollider;
    public Collider? ExtraPlatformBlockCollider => _extraPlatformBlockCollider;
    public float GroundAcceleration
    {
        get => _groundAccleration;
        set => _groundAccleration = value;
    }
    public float AirAcceleration
    {
        get => _airAccleration;
        set => _airAccleration = value;
    }
    public float MaxAirVelocity
    {
        get => _maxAirVelocity;
        set => _maxAirVelocity = value;
    }
    public float MaxGroundVelocity
    {
        get => _maxGroundVelocity;
        set => _maxGroundVelocity = value;
    }
    public float MovementScaleCustom
    {
        get => _movementScaleCustom;
        set => _movementScaleCustom = value;
    }
    public bool PreventSlopeSliding => _preventSlopeSliding;
    public ComponentInstanceValueModifierCollection MovementSpeedModifierCollection => _movementSpeedModifierCollection;
    /// <summary>
    /// The speed without the random extra, so that repeated enabling does not pile extras up.
    /// </summary>
    public float InitialMaxGroundVelocity { get; set; }
    public float InitialMaxAirVelocity { get; set; }
    public bool ImmuneToSlows { get; set; }
    /// <summary>
    /// The floor of GetMovementScale, which a stun ignores.
    /// </summary>
    public float MinimumMovementScale { get; set; }
    public float CharacterMovementTime { get; set; }
    public float CharacterStopTime { get; set; }
    public bool InAnimationRootMotion { get; set; }
    public float BonusVelocity { get; set; }
    public bool LockAIMovement { get; set; }
    public Vector2 JoystickValue { get; set; }
    public bool IsJoystickTriggerMoveDown { get; set; }
    public float AccumulatedJoyStickYMovement { get; set; }
    /// <summary>
    /// TriggerJump sets this too, so that a scripted jump starts as a press does.
    /// </summary>
    public bool JumpButtonPressed { get; set; }
    public bool JumpButtonReleased { get; set; }
    public bool JumpButtonHolding { get; set; }
    public float JumpButtonHoldingTime { get; set; }
    public float TimeInAir { get; set; }
    public float TimeOnGround { get; set; }
    public float TimeInFalling { get; set; }
    public float FallDistance { get; set; }
    public Vector2 PreviousPosition { get; set; }
    public bool PreviouslyOnGround { get; set; }
    /// <summary>
    /// What the curve has added so far; OnApplyPowerup needs it to add just the difference.
    /// </summary>
    public float PowerupAcquireMovementVelocityIncrement { get; set; }
    public Curve? PowerupAcquireMovementVelocityIncrementCurve { get; set; }
    public bool InQuicksand { get; set; }
    public bool UnlimitedJumps { get; set; }

    /// <summary>
    /// A stun gives 0 whatever the minimum. Otherwise the product is held up by the floor: 0.5 *
    /// 0.5 = 0.25 with a minimum of 0.4 gives 0.4.
    /// </summary>
    public float GetMovementScale() =>
        _movementSpeedScale.stunned
            ? 0f
            : MathF.Max(MinimumMovementScale, _movementSpeedScale.GetValue() * _movementScaleCustom);

    /// <summary>
    /// A plain sum; the factor of GetMovementScale is not in it.
    /// </summary>
    public float GetGroundVelocity() =>
        _maxGroundVelocity + BonusVelocity + _movementSpeedModifierCollection.CalculatedValue;

    public void EVENT_SetMovementScale(float value) => _movementSpeedScale.eventDriven = value;

    public void Validate()
    {
        this.Fill(ref _movementSpeedScale);
        this.Fill(ref _rigidbody2D);
    }

    /// <summary>
    /// An active jetpack replaces the whole sum, so neither BonusVelocity nor the modifiers count
    /// while it burns.
    /// </summary>
    public float GetAirVelocity() =>
        _jetpackBehaviour.OrNull() is { Active: true } jetpack
            ? jetpack.maxAirSpeed
            : _maxAirVelocity + BonusVelocity + _movementSpeedModifierCollection.CalculatedValue;

    public void SlowForShooting() => StartRoutine(SlowForShootingCoroutine());

    /// <summary>
    /// Raises the top speeds on the ground, in the air and on the jetpack, together with the speeds that the component
    /// returns to when it is enabled again.
    /// </summary>
    public void RaiseTopSpeed(float change)
    {
        MaxAirVelocity += change;
        MaxGroundVelocity += change;
        // Without these two the raise would be lost the next time the component is disabled or
        // enabled.
        InitialMaxGroundVelocity += change;
        InitialMaxAirVelocity += change;
        if (JetpackBehaviour is { } jetpack)
        {
            // GetAirVelocity reads the jetpack's own speed while it burns, so the raise has to be
            // made there as well.
            jetpack.maxAirSpeed += change;
            jetpack.bonusMaxAirSpeed += change;
        }
    }

    /// <summary>
    /// Enter leaves equipped and the settings alone, so a revived character still has its boots.
    /// </summary>
    public void OnDeath() => boosterBootsState.Enter(BoosterBootsState.State.Inactive);

    protected override void OnCreate()
    {
        // Must run before OnEnable, which overwrites the current speeds with these.
        InitialMaxGroundVelocity = _maxGroundVelocity;
        InitialMaxAirVelocity = _maxAirVelocity;
        gravityScale.baseValue = _rigidbody2D.GravityScale;
    }

    protected override void OnEnable()
    {
        // The roll is symmetric, but the negative half is cut to 0 below. With an offset of 2, a
        // roll of -1.3 adds nothing and one of 1.3 turns a speed of 10 into 11.3.
        float extra = Rng.Range(-_maxGroundVelocityRandomOffset, _maxGroundVelocityRandomOffset);
        _maxAirVelocity = InitialMaxAirVelocity;
        _maxGroundVelocity = InitialMaxGroundVelocity + MathF.Max(0f, extra);
        PlayerPowerup.onApplyPowerup.AddListener(OnApplyPowerup);
        // No speed from before it was disabled carries over into the new start.
        _rigidbody2D.Velocity = Vector2.Zero;
        InQuicksand = UnlimitedJumps = false;
    }

    protected override void OnDisable()
    {
        PlayerPowerup.onApplyPowerup.RemoveListener(OnApplyPowerup);
        _rigidbody2D.Velocity = Vector2.Zero;
        // Drops what was written to the current speeds alone, such as the random extra or the cap
        // that a scripted jump sets.
        _maxAirVelocity = InitialMaxAirVelocity;
        _maxGroundVelocity = InitialMaxGroundVelocity;
    }

    private void OnApplyPowerup(BasePowerup powerup, EnablePowerupContext context, int totalPowerupEnabled)
    {
        // Characters without a curve get no speed from power-ups.
        if (PowerupAcquireMovementVelocityIncrementCurve is not { } curve)
            return;
        // The curve gives the total for this many power-ups, not a step. If it gives 1 for two and
        // 1.5 for three, the third adds 0.5; adding the whole value would count the earlier ones
        // again.
        float increment = curve.Evaluate(totalPowerupEnabled);
        float change = increment - PowerupAcquireMovementVelocityIncrement;
        PowerupAcquireMovementVelocityIncrement = increment;
        _maxAirVelocity += change;
        _maxGroundVelocity += change;
        // The gain is to outlast a disable, so the Initial speeds move by the same amount.
        InitialMaxAirVelocity += change;
        InitialMaxGroundVelocity += change;
    }

    /// <summary>
    /// Takes about 1.5 seconds: a quarter down, one at the bottom and a quarter up. It ends at 1,
    /// the value it started from.
    /// </summary>
    private IEnumerator SlowForShootingCoroutine()
    {
        yield return RampSlowForShooting(1f, 0f);
        // Counts on LootingTime, as the ramps do, so the dip stands still whenever that clock
        // does.
        for (float waited = 0f; waited < 1f; waited += LootingTime.deltaTime)
            yield return null;
        yield return RampSlowForShooting(0f, 1f);
    }

    private IEnumerator RampSlowForShooting(float from, float to)
    {
        const float seconds = 0.25f;
        // The test comes before the time is added, so the last pass reaches or passes the full
        // 0.25 and the ramp does not stop short. Steps of 0.1 run to 0.1, 0.2 and 0.3.
        for (float time = 0f; time <= seconds; )
        {
            time += LootingTime.deltaTime;
            _movementSpeedScale.slowForShooting = Maths.Lerp(from, to, time / seconds);
            yield return null;
        }
    }

    /// <summary>The body's own gravity scale, and the one in force during a jump.</summary>
    public struct GravityScale
    {
        /// <summary>
        /// Taken from the body in OnCreate, so it keeps the authored scale when the body's own is
        /// changed.
        /// </summary>
        public float baseValue;
        public float jump;
    }

    /// <summary>The distance walked in this frame and in this room.</summary>
    public struct TravelledStats
    {
        public float delta;
        public float currentRoom;

        /// <summary>
        /// Clears the room's total together with the frame's distance.
        /// </summary>
        public void Reset() => this = default;
    }
}
