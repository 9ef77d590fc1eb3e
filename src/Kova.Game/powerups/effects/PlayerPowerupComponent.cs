/*
 * Holds the hero's authored references and the state of the powerups that only a hero can have,
 * for the effect code to read and write. On creation it fetches the shared looting objects and
 * listens to the hero's own attacks, shots, damage and kills. Room events are heard only while it
 * is enabled, and they drive the target dummy. Each frame it refreshes the sign that a deflect is
 * ready.
 */
namespace com.quorvane.KOVA;

/// <summary>The hero's gear, which powerups and perks switch on.</summary>
public sealed partial class PlayerPowerupComponent : Behaviour
{
    [Authored]
    public AttackStatsComponent baseAttackStats = null!;

    [Authored]
    public HealthComponent health = null!;

    [Authored]
    public ShootingComponent shootingMain = null!;

    [Authored]
    public KillStats killStats = null!;

    [Authored]
    public WeaponSelector weaponSelector = null!;

    [Authored]
    public SkinHeroConfigComponent skinComponent = null!;

    [Authored]
    public GroundAirLasers groundAirLasers = new();

    [Authored]
    public GroupShootingComponent? eyeLaserShootingComponent;

    [Authored]
    public Transform? tatteredUmbrellaCloudTarget;

    [Authored]
    public GameObject? tatteredUmbrellaVisual;

    [Authored]
    public Transform? bloodBagEffectTarget;

    [Authored]
    public int bloodBagEffectHash = -1;

    [Authored]
    public Transform? headSpriteTransform;

    [Authored]
    public ChildOrbit? kineticJunkChildOrbit;

    [Authored]
    public ChildOrbit? kineticHologramChildOrbit;

    [Authored]
    public MechArm? mechArm;

    [Authored]
    public ExecuteNearbyEnemyBehaviour? executeNearby;

    [Authored]
    public Shuriken shuriken = new();

    [Authored]
    public Shrapnel shrapnel;

    [Authored]
    public Deflect deflect;

    /// <summary>
    /// StartGrimReaperEffect sets the emission rate of each of these to the number of souls held.
    /// </summary>
    [Authored]
    public ParticleSystem[] grimReaperParticleSystems = [];

    /// <summary>
    /// Order matters: UpdateArmorSprite switches on the entries from index 0 up to the armour level
    /// and hides the rest.
    /// </summary>
    [Authored]
    public GameObject[] armorGameObjects = []; // one for each armour level

    [Authored]
    public int bombaBootsExplosionEffectHash = -1;

    /// <summary>
    /// Looked up separately from the explosion, after a delay, and only if
    /// bombaBoots.explosionsLeavesFire is set.
    /// </summary>
    [Authored]
    public int bombaBootsExplosionFireEffectHash = -1;

    [Authored]
    public int matchstickEffectHash = -1;

    [Authored]
    public int astroHelmetEffectHash = -1;

    [Authored]
    public Transform? astroHelmetBarrierSpawnRoot;

    /// <summary>
    /// If this is null, the matchstick flame is placed at the character's own transform.
    /// </summary>
    [Authored]
    public Transform? matchstickSpawnRoot;

    [Authored]
    public AuthoredEvent onAstroHelmetReady = new();

    [Authored]
    public AuthoredEvent onAstroHelmetDepleted = new();

    /// <summary>
    /// Raised by SetDermodaWormActive, on each call that turns the effect on.
    /// </summary>
    [Authored]
    public AuthoredEvent onStartInfectedEffect = new();

    [Authored]
    public AuthoredEvent onStopInfectedEffect = new();

    [Authored]
    public AuthoredEvent onRestoreHealthApple = new();

    /// <summary>
    /// Raised by SetAdrenalineActive, which is where the rage effect is switched.
    /// </summary>
    [Authored]
    public AuthoredEvent onStartRageEffect = new();

    [Authored]
    public AuthoredEvent onStopRageEffect = new();

    [Authored]
    public AuthoredEvent onStartGrimReaperEffect = new();

    [Authored]
    public AuthoredEvent onStopGrimReaperEffect = new();
    public TargetDummyState targetDummyState;
    public AstroHelmetPowerupEffect astroHelmet;
    public Curve? gainArmourOnDamage; // over the share of health lost
    public Curve? shotToArmourCount; // over the shots fired in the room
    public float gunPartHealed;
    internal SkillLooting _skillLooting = null!;
    /// <summary>
    /// Holds the kill count and the carried health share of the target dummy, so neither is lost
    /// when a room is left.
    /// </summary>
    internal ResumeStateLootingGameStats _resumeSupportedStats = null!;
    internal FloatToIntTally _baseArmourTally = new();
    internal FloatToIntTally _extraArmourTally = new();

    protected override void OnCreate()
    {
        // The room and kill handlers use this and the stats below without a null check, so both
        // must be set before such an event arrives.
        _skillLooting = SkillLooting.Instance;
        _resumeSupportedStats = LootingGameStats.instance.resumeSupportedStats;
        // These four listeners are added once and stay on while the component is disabled, unlike
        // the room listeners.
        baseAttackStats.onStartAttack.AddListener(OnAttack);
        health.onDamaged.AddListener(OnDamaged);
        shootingMain.onShoot.AddListener(OnShoot);
        killStats.onKillTarget.AddListener(OnKillTarget);
    }

    protected override void OnEnable()
    {
        // The room events are static and do not belong to this object, so OnDisable has to take
        // off what is added here.
        Room.onEnterRoom.AddListener(OnEnterRoom);
        Room.onRoomCleared.AddListener(OnRoomCleared);
    }

    protected override void OnDisable()
    {
        Room.onEnterRoom.RemoveListener(OnEnterRoom);
        Room.onRoomCleared.RemoveListener(OnRoomCleared);
    }

    protected override void Update()
    {
        // The sign is lit only while this hero's health component is the one registered as
        // deflector in the damage system.
        if (deflect.active)
            deflect.showWhenDeflectAvailable?.SetActive(_skillLooting.DamageSystem.deflectState.deflector == health);
    }
}
