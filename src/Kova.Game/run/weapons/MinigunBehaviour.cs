namespace com.quorvane.KOVA;

/// <summary>
/// The minigun's barrel: it spins up while the hero keeps a target, which shortens the cooldown along a curve, and
/// spins down as fast when he loses it. The faster he moves, the wider it sprays. Held long enough, it can set its
/// bullets alight through the gasoline powerup.
/// </summary>
public sealed class MinigunBehaviour : Behaviour
{
    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal ShootingComponent _shootingComponet = null!;

    [Authored]
    internal CharacterMovementComponent _characterMovementComponent = null!;

    [Authored]
    internal Animator? _characterAnimator;

    [Authored]
    internal Curve _attackCooldownScaleAdjustCurve = new(); // cooldown factor over seconds of targeting

    [Authored]
    internal Curve _bulletSwayAngleAdjustCurve = new(); // degrees of sway over the hero's speed, 0 to 1

    [Authored]
    internal float _accmulatedTargetingTimeForBulletFireEffect = 3f;

    [Authored]
    internal int _gasolinePowerupLevelIncraseForAccmulatedTargetingPerk = 3;

    private BasePowerup? _gasoline;
    private SoundInstance _barrelLoopEventInstance;
    private bool _fireEffectToBulletEnabled;
    private bool _isTargeting;
    private float _inTargetingTime;
    private float _maxInTargetingTime;

    public float AccmulatedTargetingTimeForBulletFireEffect
    {
        get => _accmulatedTargetingTimeForBulletFireEffect;
        set => _accmulatedTargetingTimeForBulletFireEffect = value;
    }

    public bool AddFireEffectToBullet { get; set; }

    public float InTargetingTime => _inTargetingTime;

    protected override void OnEnable()
    {
        Room.onRoomCleared.AddListener(OnRoomCleared);
        _targetingComponent.onReleaseTarget.AddListener(OnReleaseTarget);
        _targetingComponent.onAcquireTarget.AddListener(OnAcquireTarget);
        (_isTargeting, _inTargetingTime) = (false, 0f);
        _maxInTargetingTime = _attackCooldownScaleAdjustCurve.GetDuration();
        _gasoline = OwnedGasoline();
        if (_gasoline != null && PlayerComponents.instance.IsValid)
            _gasoline.ApplyPowerup(SkillLooting.Instance, PlayerComponents.instance);
    }

    // Only gasoline that the hero has picked: applying one that he has not would set every bullet alight.
    private static BasePowerup? OwnedGasoline() =>
        SkillLooting.Instance.OrNull()?.PlayerPowerup.OrNull() is { } powerups
        && powerups.TryGetPowerup(PowerupLibraryConsts.gasoline, out var gasoline)
        && powerups.IsEnabled(gasoline)
            ? gasoline
            : null;

    protected override void OnDisable()
    {
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
        _targetingComponent.onReleaseTarget.RemoveListener(OnReleaseTarget);
        _targetingComponent.onAcquireTarget.RemoveListener(OnAcquireTarget);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.MinigunSpinStop);
        _barrelLoopEventInstance.Stop();
    }

    private void OnAcquireTarget()
    {
        _isTargeting = true;
        _barrelLoopEventInstance.Stop();
        _barrelLoopEventInstance =
            AudioManager.Instance?.CreateLoop(SoundLibrary.MinigunSpinLoop, GameObject) ?? default;
        _barrelLoopEventInstance.Start();
    }

    private void OnReleaseTarget() => SpinDown();

    private void OnRoomCleared(Room room, bool forced) => SpinDown();

    private void SpinDown()
    {
        _isTargeting = false;
        _inTargetingTime = MathF.Min(_inTargetingTime, _maxInTargetingTime);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.MinigunSpinStop);
        _barrelLoopEventInstance.Stop();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _inTargetingTime = _isTargeting ? _inTargetingTime + dt : MathF.Max(0f, _inTargetingTime - dt);
        _attackComponent.Stats.cooldownModifiers.equipment = _attackCooldownScaleAdjustCurve.Evaluate(_inTargetingTime);

        float spin = _maxInTargetingTime > 0f ? _inTargetingTime / _maxInTargetingTime : 0f;
        _characterAnimator?.SetFloat(CharacterAnimatorConsts.AnimFloat.minigunSpinSpeed, 3f * Math.Clamp(spin, 0f, 1f));

        var movement = _characterMovementComponent;
        bool grounded = movement.GroundDetectorComponent.IsTouchingGround;
        float top = grounded ? movement.InitialMaxGroundVelocity : movement.InitialMaxAirVelocity;
        float speed = movement.GetMovementScale() * movement.VelocityComponent.CurrentVelocity.Length();
        float ratio = top > 0f ? Math.Clamp(speed / top, 0f, 1f) : 0f;
        _shootingComponet._bulletAngleSwayRandomOffset = _bulletSwayAngleAdjustCurve.Evaluate(ratio);

        bool wanted = AddFireEffectToBullet && _inTargetingTime >= _accmulatedTargetingTimeForBulletFireEffect;
        if (wanted == _fireEffectToBulletEnabled)
            return;
        // Gasoline is mostly picked after the weapon is drawn; it is looked for again when the fire comes on.
        if (wanted)
            _gasoline ??= OwnedGasoline();
        if (_gasoline is { } gasoline)
        {
            int step = _gasolinePowerupLevelIncraseForAccmulatedTargetingPerk;
            if (wanted)
                gasoline.Level += step;
            else if (gasoline.Level > 0)
                gasoline.Level = Math.Max(0, gasoline.Level - step);
        }
        _fireEffectToBulletEnabled = wanted;
    }
}
