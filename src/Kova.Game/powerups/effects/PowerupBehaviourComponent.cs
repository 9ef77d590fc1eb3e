/*
 * Holds the state of every effect on one character: a flag for whether it is on, a struct with its
 * timers and values, and the handle of its sound. Other code asks here whether an effect may be
 * dealt or received. Enabling and disabling both reset the status effects, so a character that is
 * used again does not bring old ones along. Damage from outside gives a bleeding character the
 * chance to bleed out at once, and death resets the effects.
 */
namespace com.quorvane.KOVA;

/// <summary>The status effects and powerup effects that are on a character.</summary>
public sealed partial class PowerupBehaviourComponent
    : GameplayComponent<PowerupBehaviourComponent>,
        IValidatedComponent
{
    /// <summary>
    /// Static, so one listener hears of effects on all characters; the first argument says which
    /// one. The fires, radiation and stun report only when they start, not when they are renewed.
    /// </summary>
    public static readonly Relay<PowerupBehaviourComponent, PowerupEffectType> onEffectApplied = new Relay<
        PowerupBehaviourComponent,
        PowerupEffectType
    >().ClearedOnReset();

    [Authored]
    public PlayerPowerupComponent? playerComponent; // only on the hero

    [Authored]
    public PowerupEffectComponent? effectComponent;

    [Authored]
    internal CharacterAnimationController? _characterAnimationComponent;

    /// <summary>
    /// The character's standing immunity. GetEffectImmunity joins it with the area immunity, so
    /// either is enough to block an effect.
    /// </summary>
    [Authored]
    internal EffectType _immuneToEffects;

    [Authored]
    internal float _chestHeight;

    [Authored]
    internal float _waistHeight;

    [Authored]
    internal AttackComponent? _attackComponent;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal TargetableComponent? _targetableComponent;

    [Authored]
    internal MovementSpeedScale? _movementSpeedScale;

    [Authored]
    internal CharacterMovementComponent? _characterMovementComponent;

    [Authored]
    internal HealthComponent _healthComponent = null!;
    /// <summary>
    /// Its CalculatedValue is the base that ApplyMovementScale multiplies by the freeze and worm
    /// factors.
    /// </summary>
    internal MovementSpeedValueModifierCollection _movementSpeedModifierCollection = new();
    internal SkillLooting _skillLooting = null!;
    internal bool _inBoomBoxEffect;
    internal bool _inFreezeEffect;
    internal bool _inStunEffect;
    internal bool _inAdrenalineEffect;
    internal bool _inGrimReaperEffect;
    internal bool _inRadiationEffect;
    internal bool _inFireEffect;
    internal bool _inNeonFireEffect;
    internal bool _inDermodaWormEffect;
    internal bool _inTarEffect;
    /// <summary>
    /// The sound handles are default while their effect is silent. The switch methods own them, and
    /// overwriting one elsewhere would leave a loop that nobody can stop.
    /// </summary>
    private SoundInstance _stunSoundInstance;
    private SoundInstance _rageSoundInstance;
    private SoundInstance _radiationSoundInstance;
    private SoundInstance _fireSoundInstance;
    private SoundInstance _neonFireSoundInstance;
    /// <summary>
    /// Set back to 0 by EndFreeze, not by the freeze switch itself.
    /// </summary>
    public int liquidNitrogenStackCount;
    public int radiationStackCount;
    public EffectType cancelAttackEffects; // those that it cannot deal for now
    /// <summary>
    /// Kept apart from _immuneToEffects so that it can be dropped without losing the standing
    /// immunity. ResetEffects clears it.
    /// </summary>
    public EffectType areaBasedEffectImmunity;
    public readonly Relay<bool> onStunnedStateChanged = new();
    public AdrenalinePowerupEffect adrenaline;
    public BombaBootsPowerupEffect bombaBoots;
    public DermodaWormPowerupEffect dermodaWorm;
    public GrimReaperPowerupEffect grimReaper;
    public KrakenEyePowerupEffect krakenEye;
    public MatchstickPowerupEffect matchstick;
    /// <summary>
    /// The effect data are changed in place, through the field or by ref. Work on a local copy of a
    /// struct would be lost.
    /// </summary>
    public ReceiverFireEffect fireEffect;
    public ReceiverNeonFireEffect neonFireEffect;
    public ReceiverFreezeEffect freezeEffect;
    public ReceiverRadiationEffect radiationEffect;
    public ReceiverStunEffect stunEffect;
    public ReceiverLaserBeamEffect laserBeamEffect;
    public ReceiverTarEffect tarEffect;
    public ReceiverBleedEffect bleedEffect;

    public EffectType ImmunityFlags
    {
        get => _immuneToEffects;
        set => _immuneToEffects = value;
    }
    public AttackComponent? AttackComponent => _attackComponent;
    public TargetingComponent? TargetingComponent => _targetingComponent;
    public TargetableComponent? TargetableComponent => _targetableComponent;
    public MovementSpeedScale? MovementSpeedScale => _movementSpeedScale;
    public CharacterMovementComponent? CharacterMovementComponent => _characterMovementComponent;
    public HealthComponent HealthComponent => _healthComponent;
    public MovementSpeedValueModifierCollection MovementSpeedModifierCollection => _movementSpeedModifierCollection;
    public bool InBoomBoxEffect => _inBoomBoxEffect;
    public bool InFreezeEffect => _inFreezeEffect;
    public bool InStunEffect => _inStunEffect;
    public bool InAdrenlineEffect => _inAdrenalineEffect;
    public bool InGrimReaperEffect => _inGrimReaperEffect;
    public bool InRadiationEffect => _inRadiationEffect;
    public bool InFireEffect => _inFireEffect;
    public bool InNeonFireEffect => _inNeonFireEffect;
    public bool InDermodaWormEffect => _inDermodaWormEffect;
    public bool InTarEffect => _inTarEffect;
    public DamageProfileType DamageCalculationProfileType { get; set; } // of the last bullet that hit
    /// <summary>
    /// A height above the character's origin along the world's vertical: with the origin at y 2 and
    /// _chestHeight 1.5 it is 3.5, whichever way the character is turned.
    /// </summary>
    public Vector3 ChestWorldPos => Transform.Position + Vector3.UnitY * _chestHeight;
    public Vector3 WaistWorldPos => Transform.Position + Vector3.UnitY * _waistHeight;

    /// <summary>
    /// Characters without a targetable component, or whose targetable has no team, are searched for
    /// a team directly. The result can still be null.
    /// </summary>
    internal TeamComponent? Team => _targetableComponent?.TeamComponent ?? GetComponent<TeamComponent>();
    internal Vector3 TargetPosition => _targetableComponent?.TargetPosition ?? Transform.Position;
    /// <summary>
    /// The cooldown outlasts the stun, so both have to be over before the next one.
    /// </summary>
    internal bool CanBeStunned => !_inStunEffect && !stunEffect.inCooldown;

    /// <summary>
    /// Replaces the whole set and does not remember the authored one, so SetImmunieNone afterwards
    /// leaves no standing immunity at all.
    /// </summary>
    public void SetImmuneAll() => _immuneToEffects = EffectType.All;

    public void SetImmunieNone() => _immuneToEffects = EffectType.None;

    /// <summary>
    /// All the flags asked for must be cancelled. If fire and freeze are cancelled, asking for fire
    /// gives true, and asking for fire and tar together gives false.
    /// </summary>
    public bool IsAttackEffectCancelledOut(EffectType effects) => (cancelAttackEffects & effects) == effects;

    public void Validate()
    {
        this.Fill(ref _attackComponent);
        this.Fill(ref _targetingComponent);
        this.Fill(ref _targetableComponent);
        this.Fill(ref _movementSpeedScale);
        this.Fill(ref _characterMovementComponent);
        // The health component matters most here, since OnEnable and the immunity test use it
        // without a null check.
        this.Fill(ref _healthComponent);
    }

    /// <summary>A force shield keeps everything off, up to the end of the frame in which it last blocked.</summary>
    public EffectType GetEffectImmunity(Collider? hitCollider = null) =>
        _healthComponent.ForceShieldDamageBlock > 0
        || _healthComponent.LastForceShieldBlockFrame == Time.FrameCount
        || hitCollider.OrNull()?.GetComponent<KineticHologramBehaviour>() != null
            ? EffectType.All
            : _immuneToEffects | areaBasedEffectImmunity;

    /// <summary>
    /// Asks without a collider, so the hologram case plays no part here. As with the attack test,
    /// every flag asked for must be covered.
    /// </summary>
    internal bool IsImmuneTo(EffectType effects) => (GetEffectImmunity() & effects) == effects;

    protected override void OnEnable()
    {
        _skillLooting = SkillLooting.Instance;
        // Runs before the listeners are added, so the character starts from a clean state whatever
        // it was left in.
        ResetEffects();
        _healthComponent.onDamaged.AddListener(OnDamaged);
        _healthComponent.onDeath.AddListener(OnDeath);
        _characterMovementComponent?.onSecondJump.AddListener(OnSecondJump);
    }

    protected override void OnDisable()
    {
        _healthComponent.onDamaged.RemoveListener(OnDamaged);
        _healthComponent.onDeath.RemoveListener(OnDeath);
        _characterMovementComponent?.onSecondJump.RemoveListener(OnSecondJump);
        // Also stops the looping sounds, which would otherwise play on after the character is
        // gone.
        ResetEffects();
        DamageCalculationProfileType = DamageProfileType.None;
    }

    private void OnDamaged(DamageSystem.DamageResult hit)
    {
        // Bleed damage is left out because TryBleedOut deals it itself, and its own hit would
        // otherwise lead back in here.
        if (hit.damageSourceType != DamageSourceType.BleedEffect && bleedEffect.stackCount >= 1)
            _skillLooting.PowerupBehaviourSystem.TryBleedOut(this);
    }

    private void OnDeath(GameObject? attackPerformer) => ResetEffects();
}
