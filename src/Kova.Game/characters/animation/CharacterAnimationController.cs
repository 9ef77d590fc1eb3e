/*
 * Holds the character's animator with its settings and decides which time the aim clips show.
 * FixedUpdate moves the hero's three aims, and GetOverrideTime, reached through IClipTimeProvider,
 * hands out the resulting positions. State behaviours feed back into it: they set the shooting
 * flags, two of which hold an aim still, and they switch root motion on and off. ResetAnimator
 * rebinds the animator but keeps its layer weights and weapon type.
 */
using static com.quorvane.KOVA.CharacterAnimatorConsts;

namespace com.quorvane.KOVA;

/// <summary>Feeds a character's animator with what the character is doing.</summary>
[ExecutionOrder(CharacterMovementSystem.AfterTheInputs + 2)]
public sealed partial class CharacterAnimationController : Behaviour, IClipTimeProvider
{
    [Authored]
    internal CharacterMovementComponent? _characterMovementComponent;

    [Authored]
    internal PowerupBehaviourComponent? _powerupBehaviourComponent;

    [Authored]
    internal SkeletonAnimation? _skeletonMecanim;

    [Authored]
    internal RootMotion? _rootMotion;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal ShootingComponent? _shootingComponent;

    [Authored]
    internal VelocityComponent? _velocityComponent;

    [Authored]
    internal GroundDetectorComponent? _groundDetectorComponent;

    [Authored]
    internal FacingComponent? _facingComponent;

    [Authored]
    internal ShootingComponent? _secondaryShootingComponent;

    [Authored]
    internal AnimatorAim _primaryAim = new();

    [Authored]
    internal AnimatorAim _secondaryAim = new();

    [Authored]
    internal MechArmAnimatorAim _mechArmAim = new();

    [Authored]
    internal AnimationClip? _mechArmAimClip;

    [Authored]
    internal GameObject[] _boosterBootEffects = [];

    /// <summary>
    /// Lets the aims run and the critical, landing and SpeedHero values be written; when false,
    /// root motion may lead the run values instead.
    /// </summary>
    [Authored]
    internal bool _isHero;

    [Authored]
    internal bool _smoothSpeed;

    [Authored]
    internal float _smoothSpeedAmount = 13f;

    /// <summary>
    /// The speed at which the run scale is 1, before any custom movement scale; RandomWalkAnim may
    /// replace it at Start.
    /// </summary>
    [Authored]
    internal float _baseRunAnimationSpeed = 10f;

    [Authored]
    internal float _idleAnimationScale = 0.5f;

    [Authored]
    internal float _maxAnimationScale = 1f;

    [Authored]
    internal bool _scalePreJumpAnimation;

    [Authored]
    internal float _preJumpAnimationScale = 1f;

    [Authored]
    internal bool _hasRunAnimationScale = true;
    internal WeaponType _currentWeaponType = WeaponType.Revolver;

    public Animator Animator => _animator;
    public float BaseRunAnimationSpeed
    {
        get => _baseRunAnimationSpeed;
        set => _baseRunAnimationSpeed = value;
    }
    /// <summary>
    /// Setting this changes the field alone; SetWeaponType also tells the animator.
    /// </summary>
    public WeaponType CurrentWeaponType
    {
        get => _currentWeaponType;
        set => _currentWeaponType = value;
    }

    [Authored]
    public AnimationClip? PrimaryAimClip { get; set; }

    [Authored]
    public AnimationClip? SecondaryAimClip { get; set; }
    /// <summary>
    /// Keeps CharacterRootMotionBehaviour from switching when a state is entered; its switch on
    /// leaving still happens.
    /// </summary>
    public bool DisableRootMotionAnimationSwitch { get; set; }
    public bool InPrimaryShooting { get; set; }
    public bool InSecondaryShooting { get; set; }
    public bool InMechArmShooting { get; set; }

    public void SetWeaponType(WeaponType weaponType)
    {
        _currentWeaponType = weaponType;
        _animator.SetFloat(AnimFloat.weaponType, (int)weaponType);
    }

    public void SetLayerWeight(int layer, float weight) => _animator.SetLayerWeight(layer, weight);

    public void ResetAnimator()
    {
        // Rebinding leaves the states without telling their behaviours.
        InPrimaryShooting = InSecondaryShooting = InMechArmShooting = false;

        // The weapon and the gear were chosen once for the whole run, so their layers stay as they are.
        Span<float> weights = stackalloc float[_animator.LayerCount];
        for (int layer = 0; layer < weights.Length; layer++)
            weights[layer] = _animator.GetLayerWeight(layer);
        // Must stay between the two loops: the weights are saved before it and put back after it.
        _animator.Rebind();
        for (int layer = 0; layer < weights.Length; layer++)
            _animator.SetLayerWeight(layer, weights[layer]);
        SetWeaponType(_currentWeaponType);
        // A step of zero length applies the restored weights and weapon without moving time on.
        _animator.Advance(0f);
    }

    public void EnableRootMotion() => SwitchRootMotion(true);

    public void DisableRootMotion() => SwitchRootMotion(false);

    /// <summary>
    /// With the default restore speed, a step of 0.01 s or more brings the primary aim to rest in
    /// one call, as 1 * 100 * 0.01 covers the whole range. The animator's aim parameter is not
    /// written here.
    /// </summary>
    public void ForceUpdateAim(float deltaTime) => _primaryAim.RestoreAimDirection(deltaTime, 100f);

    /// <summary>
    /// The first match wins, so a clip that is in the primary slot and another one follows the
    /// primary aim. A clip in none of them keeps its own time.
    /// </summary>
    public float GetOverrideTime(AnimationClip clip, float defaultTime) =>
        clip == PrimaryAimClip ? _primaryAim.GetOverrideTime(defaultTime)
        : clip == SecondaryAimClip ? _secondaryAim.GetOverrideTime(defaultTime)
        : clip == _mechArmAimClip ? _mechArmAim.GetOverrideTime(defaultTime)
        : defaultTime;

    protected override void FixedUpdate()
    {
        if (!_isHero)
            return;

        // A gun holds still through its shot, unless it fires without a break.
        bool isMiniGun = _currentWeaponType == WeaponType.MiniGun;
        float step = Time.FixedDeltaTime;
        // When the last argument is false, an aim that has a target keeps its direction, but one
        // without a target still returns to rest.
        _primaryAim.Update(step, !InPrimaryShooting || isMiniGun || _currentWeaponType == WeaponType.AssaultRifle);
        _secondaryAim.Update(step, !InSecondaryShooting || isMiniGun);
        // The mech arm has no such hold and follows its target during a shot too.
        _mechArmAim.Update(step);
    }

    private void SwitchRootMotion(bool on)
    {
        if (!_rootMotion.Exists())
            return;
        _rootMotion.Enabled = on;
        _velocityComponent?.InRootMotion = on;
        _characterMovementComponent?.InAnimationRootMotion = on;
        // Cleared when switching either way, so that speed from one kind of movement does not
        // carry over into the other.
        _characterMovementComponent?.Rigidbody2D.Velocity = Vector2.Zero;
    }
}
