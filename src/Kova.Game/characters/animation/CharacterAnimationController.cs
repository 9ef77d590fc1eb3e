namespace com.quorvane.KOVA;

/// <summary>Feeds a character's animator with what the character is doing.</summary>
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

    [Authored]
    internal bool _isHero;

    [Authored]
    internal bool _smoothSpeed;

    [Authored]
    internal float _smoothSpeedAmount = 13f;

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
    public WeaponType CurrentWeaponType
    {
        get => _currentWeaponType;
        set => _currentWeaponType = value;
    }

    [Authored]
    public AnimationClip? PrimaryAimClip { get; set; }

    [Authored]
    public AnimationClip? SecondaryAimClip { get; set; }
    public bool DisableRootMotionAnimationSwitch { get; set; }
    public bool InPrimaryShooting { get; set; }
    public bool InSecondaryShooting { get; set; }
    public bool InMechArmShooting { get; set; }

    // TODO: write the parameters, aim, and switch root motion.
    public void SetWeaponType(WeaponType weaponType) { }

    public void SetLayerWeight(int layer, float weight) { }

    public void ResetAnimator() { }

    public void EnableRootMotion() { }

    public void DisableRootMotion() { }

    public void ForceUpdateAim(float deltaTime) { }

    public void OnHurt() { }

    public float GetOverrideTime(AnimationClip clip, float defaultTime) => defaultTime;
}
