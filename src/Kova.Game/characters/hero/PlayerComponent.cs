/*
 * Ties the hero's components together and lets other code find the hero through TryGetInstance.
 * OnCreate publishes the instance and OnDestroy withdraws it; between OnEnable and OnDisable the
 * hero listens for rooms, reloads, targets, jumps and lightning shots, and passes several of them
 * to the animator. During gameplay Update applies the movement perks, charges the lightning and
 * sets the reload speed. The methods for lives and perks work on the same health, reviveSettings
 * and movementPerks fields.
 */
using System.Diagnostics.CodeAnalysis;
using static com.quorvane.KOVA.CharacterAnimatorConsts;

namespace com.quorvane.KOVA;

/// <summary>The hero: lives, revives, and the perks that follow from moving.</summary>
public sealed partial class PlayerComponent : Behaviour
{
    private static readonly int _reloadTrigger = Animator.Hash("Reload");
    private static readonly int _reloadScale = Animator.Hash("ReloadScale");
    private static readonly int _warmupTrigger = Animator.Hash("ShootWarmup");
    internal static PlayerComponent? _instance;

    [Authored]
    public AttackComponent attackPrimary = null!;

    [Authored]
    public AttackComponent attackSecondary = null!;

    [Authored]
    public Animator animator = null!;

    [Authored]
    public CharacterMovementComponent characterMovement = null!;

    [Authored]
    public GroundDetectorComponent groundDetector = null!;

    [Authored]
    public HealthComponent health = null!;

    [Authored]
    public KillStats killStats = null!;

    [Authored]
    public LaserBeamPerk? laserBeamPerk;

    [Authored]
    public LevelComponent level = null!;

    [Authored]
    public PowerupBehaviourComponent powerupBehaviour = null!;

    [Authored]
    public Body rigidbody2d = null!;

    [Authored]
    public TargetableComponent targetable = null!;

    [Authored]
    public VelocityComponent velocity = null!;

    [Authored]
    public WeaponSelector weaponSelector = null!;

    [Authored]
    public PlayerAttackStatsComponents attackStatsComponents = null!;

    [Authored]
    public PlayerShootingComponents shootingComponents = null!;

    [Authored]
    public ReviveSettings reviveSettings = new();

    [Authored]
    public DebugInfo debugInfo = new();

    [Authored]
    public Events events = new();

    [Authored]
    public MovementPerks movementPerks = new();

    [Authored]
    public MetalDetector metalDetector = new();
    internal SkillLooting _skillLooting = null!;
    /// <summary>
    /// A struct: change it through this field, because a change to a local copy would not reach
    /// OnEnterRoom.
    /// </summary>
    public BarrierPerks barrierPerks;

    public static bool TryGetInstance([NotNullWhen(true)] out PlayerComponent? instance)
    {
        instance = _instance.OrNull();
        return instance != null;
    }

    protected override void OnCreate()
    {
        _instance = this;
        _skillLooting = SkillLooting.Instance;
    }

    protected override void OnEnable()
    {
        // Each listener added here has its removal in OnDisable. A new one needs both, or the hero
        // would answer twice after being disabled and enabled again.
        Room.onEnterRoom.AddListener(OnEnterRoom);
        attackStatsComponents.weapon.onReload.AddListener(OnReload);
        attackStatsComponents.weapon.onWarmupTriggered.AddListener(OnWarmupTriggered);
        attackPrimary.onTargetChanged.AddListener(OnTargetChanged);
        attackSecondary.onTargetChanged.AddListener(OnTargetChanged);
        characterMovement.onJump.AddListener(OnJump);
        shootingComponents.staticLightning?.onShootBulletEffect.AddListener(OnShootStaticLightning);
        debugInfo.root?.SetActive(false);
    }

    protected override void OnDisable()
    {
        Room.onEnterRoom.RemoveListener(OnEnterRoom);
        attackStatsComponents.weapon.onReload.RemoveListener(OnReload);
        attackStatsComponents.weapon.onWarmupTriggered.RemoveListener(OnWarmupTriggered);
        attackPrimary.onTargetChanged.RemoveListener(OnTargetChanged);
        attackSecondary.onTargetChanged.RemoveListener(OnTargetChanged);
        characterMovement.onJump.RemoveListener(OnJump);
        shootingComponents.staticLightning?.onShootBulletEffect.RemoveListener(OnShootStaticLightning);
    }

    protected override void OnDestroy()
    {
        // A newer hero may have taken the static in its own OnCreate, and must then keep it.
        if (_instance == this)
            _instance = null;
        PlayerComponents.instance.OnPlayerDestroyed(GameObject);
    }

    protected override void Update()
    {
        // Outside gameplay no perk gains and no charge build up, and a ball left from the last
        // frame is hidden. The distance walked so far is kept.
        if (!LootingTime.inGameplay)
        {
            HideLightningBall();
            return;
        }
        ApplyMovementPerks();
        ChargeStaticLightning();
        var reload = attackStatsComponents.weapon.reloadStats;
        // Speeds the clip up to fit the shortened reload: a reduction of 0.5 leaves half the time,
        // so 1 / 0.5 plays it at 2. A reduction of exactly 1 would divide by zero and gets the
        // normal speed. With an attackInterval below 1 the animator keeps its last scale.
        if (reload.attackInterval >= 1)
            animator.SetFloat(_reloadScale, reload.reducePercent == 1f ? 1f : 1f / (1f - reload.reducePercent));
    }

    private void OnReload()
    {
        animator.SetTrigger(_reloadTrigger);
        events.onReload.Invoke();
    }

    private void OnWarmupTriggered() => animator.SetTrigger(_warmupTrigger);

    /// <summary>
    /// Both attacks share this handler, so isSecondary picks the flag. A null target clears it.
    /// </summary>
    private void OnTargetChanged(TargetableComponent? target, bool isSecondary) =>
        animator.SetBool(isSecondary ? AnimBool.hasTarget2 : AnimBool.hasTarget, target.Exists());

    private void OnJump() => animator.SetTrigger(AnimTrigger.jump);
}
