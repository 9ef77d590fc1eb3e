/*
 * Holds the gun's settings and state, and times its fire. Each Update takes at most one step: wait
 * out the reload, refill an empty chain, or call Shoot, which costs a round only when it finds a
 * target. OnCreate has to find the Car first, as Update and the aiming both read it. Attachments
 * replace the muzzle, sprites and flashes through the set-only properties.
 */
namespace com.quorvane.KOVA;

/// <summary>The roof gun, which fires by itself in chains of shots with a long reload between them.</summary>
public sealed partial class CarWeapon : Behaviour
{
    public const float MUZZLE_SHIFT = 0.1f;
    public const float MIN_SHOOT_DISTANCE = 1f;
    public const float MAX_SHOOT_ANGLE = 20f;
    public const float BULLET_TRAVEL_TIME = 0.035f;

    /// <summary>For a gun that can run dry; this one refills without end.</summary>
    public Action? onOutOfAmmo;

    [Authored]
    internal Transform? _muzzleTransform;

    [Authored]
    internal List<SpriteRenderer> _fireSprites = [];

    [Authored]
    internal List<ParticleSystem> _fireParticleSystems = [];

    [Authored]
    internal AuthoredEvent _onShoot = new();

    [Authored]
    internal CarBulletEffect? _bulletEffectPrefab;

    [Authored]
    internal FMODEventCache _shootSoundEvent;

    private Car _car = null!;
    private float _timeSinceLastShot;
    /// <summary>
    /// Zero until the first shot, so a new gun has nothing to wait for and goes straight to its
    /// refill.
    /// </summary>
    private float _currentReloadTime;
    private float _bulletSpeed = 50f;

    public CarSettings Settings { get; set; } = new();
    public bool Installed { get; set; }

    /// <summary>Shots in a chain.</summary>
    public int Ammo { get; set; }
    public int CurrentAmmo { get; set; }
    public float ShortReloadTime { get; set; } = 0.1f;
    public float LongReloadTime { get; set; } = 0.1f;
    public float Damage { get; set; } = 100f;
    public int WeaponLevel { get; set; }
    public Transform? MuzzleTransform
    {
        set => _muzzleTransform = value;
    }
    public List<SpriteRenderer> FireSprites
    {
        set => _fireSprites = value;
    }
    public List<ParticleSystem> FireParticleSystems
    {
        set => _fireParticleSystems = value;
    }
    public bool InReload => CurrentAmmo == 0;
    public float ReloadTimePercent =>
        _currentReloadTime > 0f ? Maths.Clamp01(_timeSinceLastShot / _currentReloadTime) : 1f;

    /// <summary>
    /// Worked out on each use, so a change of barrel counts at once; with no muzzle set, the gun's
    /// own position serves.
    /// </summary>
    private Vector3 Muzzle => (_muzzleTransform ?? Transform).Position;

    public void Initialise(CarSettings settings) => Settings = settings;

    public void ApplyCarProperties(CarProperties carProperties) =>
        _bulletSpeed = carProperties.universalCarProperties.bulletSpeed;

    protected override void OnCreate()
    {
        _car = GetComponent<Car>()!;
        SetFireSpritesEnabled(false);
    }

    protected override void Update()
    {
        // The reload timer stands still too while the car super-brakes or the gun is not
        // installed.
        if (_car.SuperBrake || !Installed)
            return;

        if (_timeSinceLastShot < _currentReloadTime)
        {
            _timeSinceLastShot += Time.DeltaTime;
        }
        else if (InReload)
        {
            CurrentAmmo = Ammo;
            _timeSinceLastShot = 0f;
        }
        else if (Shoot())
        {
            CurrentAmmo--;
            _timeSinceLastShot = 0f;
            // Has to follow the decrement, because InReload looks at the new count: with Ammo 3,
            // the first two shots set the short time and the third the long one.
            _currentReloadTime = InReload ? LongReloadTime : ShortReloadTime;
        }
    }
}
