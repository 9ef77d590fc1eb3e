/*
 * Holds the effects, targets and look objects of one bullet, which is reused through enabling and
 * disabling. OnEnable wipes the effects, rearms the explosion and restores the base look, so
 * whoever fires the bullet must load its effects after enabling it. The other parts of the class
 * read this state when the bullet hits. OnDisable drops the targets, so they do not pass to the
 * next use.
 */
namespace com.quorvane.KOVA;

/// <summary>The effects that a bullet carries, and the looks that show them.</summary>
public sealed partial class BulletsBehaviour : Behaviour, IValidatedComponent
{
    [Authored]
    internal float _scaleIncreasePerLevel = 0.2f;

    [Authored]
    internal float _spawnCheckWallRadius;

    [Authored]
    internal int _c4ExplosionEffectHash = -1;

    /// <summary>
    /// Optional: without it the profile is the default one and no hit counts as critical.
    /// </summary>
    [Authored]
    internal DamageComponent? _damageComponent;

    [Authored]
    internal CollisionReactionComponent? _collisionReaction;

    [Authored]
    internal OwnerComponent? _ownerComponent;

    [Authored]
    internal TeamComponent? _teamComponent;

    [Authored]
    internal GameObject? _baseBulletRoot;

    [Authored]
    internal GameObject? _echoBulletRoot;

    [Authored]
    internal GameObject? _splitBulletRoot;

    [Authored]
    internal GameObject? _fireBulletRoot;

    [Authored]
    internal GameObject? _iceBulletRoot;

    [Authored]
    internal GameObject? _nuclearWasteBulletRoot;

    [Authored]
    internal GameObject? _lightningBulletRoot;

    [Authored]
    internal GameObject? _tarBulletRoot;

    [Authored]
    internal GameObject? _criticalBulletRoot;

    [Authored]
    internal GameObject? _bleedBulletRoot;

    [Authored]
    internal GameObject? _equipmentPerkEnabledRoot;

    [Authored]
    internal GameObject? _katanaBulletNormal;

    [Authored]
    internal GameObject? _katanaBulletChanged;

    [Authored]
    internal GameObject? _deflectedBulletRoot;

    [Authored]
    public BleedEffect bleedEffect;

    [Authored]
    internal AuthoredEvent _onCritical = new();
    /// <summary>
    /// Set once a blast has been spawned and cleared only by OnEnable, which limits a bullet to one
    /// explosion per use.
    /// </summary>
    internal bool _explosionTriggered;
    public CarBatteryBulletEffect carBattery;
    public ExplosiveBulletEffect explosiveEffect;
    public FireDamageEffect fireEffect;
    public NeonFireDamageEffect neonFireEffect;
    public AttackerFreezeEffect freezeEffect;
    public AttackerRadiationEffect radiationEffect;
    public AttackerStunEffect stunEffect;
    public TarEffect tarEffect;

    public float SpawnCheckWallRadius => _spawnCheckWallRadius;
    public DamageComponent? DamageComponent => _damageComponent;
    public CollisionReactionComponent? CollisionReaction => _collisionReaction;
    public OwnerComponent? OwnerComponent => _ownerComponent;
    public GameObject? EquipmentPerkEnabledRoot => _equipmentPerkEnabledRoot;
    /// <summary>
    /// The enemy that a hit sends an extra bullet towards; null means no bounce.
    /// </summary>
    public TargetableComponent? CustomBounceTarget { get; set; }
    /// <summary>
    /// When set, a hit on any other targetable enemy stops before arcs, bounces and status effects,
    /// though an explosion has already gone off by then.
    /// </summary>
    public TargetableComponent? SoleTarget { get; set; }
    /// <summary>
    /// Falls back to neutral without a team component. ArcFrom skips candidates of this team.
    /// </summary>
    public Team Team => _teamComponent.OrNull()?.team ?? Team.Neutral;

    public void Validate()
    {
        this.Fill(ref _damageComponent);
        this.Fill(ref _collisionReaction);
        this.Fill(ref _ownerComponent);
        this.Fill(ref _teamComponent);
    }

    /// <summary>
    /// An effect added to the class needs a line here, or it would leak from one use of the bullet
    /// into the next. The authored bleedEffect keeps its value through this reset.
    /// </summary>
    public void ResetAllEffects()
    {
        explosiveEffect = default;
        carBattery.Reset();
        fireEffect.Reset();
        neonFireEffect.Reset();
        freezeEffect.Reset();
        radiationEffect.Reset();
        stunEffect.Reset();
        tarEffect.Reset();
    }

    /// <summary>
    /// Takes over the effects only. The look, the targets and the explosion flag stay as they are,
    /// so the caller chooses the look itself, as TriggerExplosionEffect does.
    /// </summary>
    public void CopyEffects(BulletsBehaviour other)
    {
        carBattery = other.carBattery;
        explosiveEffect = other.explosiveEffect;
        fireEffect = other.fireEffect;
        neonFireEffect = other.neonFireEffect;
        freezeEffect = other.freezeEffect;
        radiationEffect = other.radiationEffect;
        stunEffect = other.stunEffect;
        tarEffect = other.tarEffect;
        bleedEffect = other.bleedEffect;
    }

    protected override void OnEnable()
    {
        ResetAllEffects();
        _explosionTriggered = false;
        ShowBaseLook();
    }

    protected override void OnDisable()
    {
        // Targets are dropped here and not in OnEnable, so the bullet holds no reference to an
        // enemy while it is out of use.
        CustomBounceTarget = SoleTarget = null;
        // ShowBaseLook does not cover this root, so it has to be switched off here.
        SetActive(_equipmentPerkEnabledRoot, false);
    }
}
