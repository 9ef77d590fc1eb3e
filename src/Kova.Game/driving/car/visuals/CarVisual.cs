/*
 * Ties the car's state to its effects and sound loops. OnCreate finds the car, which Initialise
 * needs; Initialise then adds the driver, shows the upgrades, starts the engine loop and creates
 * the dust. Start subscribes to the events of the car and its model, and OnDestroy undoes each
 * subscription and stops both loops. In between, Update feeds the dust, engine pitch parameter and
 * sparkles, while OnBoostStateChanged swaps the boost effects.
 */
namespace com.quorvane.KOVA;

/// <summary>How the car looks and sounds. It changes nothing in the physics.</summary>
public sealed partial class CarVisual : Behaviour
{
    public const string engineSoundSpeedParam = "engineSpeed";

    [Authored]
    public List<ParticleSystem> IdleBoostParticles = [];

    [Authored]
    internal CarAttachmentToggle _carAttachmentToggle = null!;

    [Authored]
    internal Transform? _driverPositionTransform;

    [Authored]
    internal List<ParticleSystem> _boostParticles = [];

    [Authored]
    internal List<SplineWayPointTrail> _splineWayPointTrail = [];

    private Car _car = null!;
    private CarSettings _settings = new();
    private SoundInstance _engineSound;
    private SoundInstance _boostSound;

    public List<ParticleSystem> BoostParticles
    {
        set => _boostParticles = value;
    }
    public List<SplineWayPointTrail> SplineWayPointTrail
    {
        set => _splineWayPointTrail = value;
    }

    public void Initialise(CarSettings settings)
    {
        // Must come first, because CreateLoop and CreateDust read the settings from this field.
        _settings = settings;
        if (_driverPositionTransform.Exists() && settings.driverPrefab.Exists())
            settings.driverPrefab.Clone(_driverPositionTransform);
        // The total is not one of the parts that show on the car, so everything earned appears at
        // once without a fade.
        _carAttachmentToggle.RefreshCarUpgradesVisibility(settings.carSaveData, CarUpgradeType.TotalUpgradeType);

        settings.audioManager?.SetListenerTarget(Transform);
        _engineSound = CreateLoop(SoundLibrary.GetEngineSoundGuid(_car.CarModel.carEngineType));
        // Set before the loop starts, so that it begins at the idle end instead of at a leftover
        // value.
        _engineSound.SetParameter(engineSoundSpeedParam, 0f);
        _engineSound.Start();
        CreateDust();
    }

    public void OnBoostStateChanged(bool boosting)
    {
        // One list plays while the other stops, so the idle flame and the boost flame trade
        // places. SetBoostParticles may have replaced both lists with those of the fitted booster.
        foreach (var effect in boosting ? _boostParticles : IdleBoostParticles)
            effect.Play();
        foreach (var effect in boosting ? IdleBoostParticles : _boostParticles)
            effect.Stop();
        foreach (var trail in _splineWayPointTrail)
        {
            if (boosting)
                trail.FadeIn();
            else
                trail.FadeOut();
        }

        // The old loop has to stop before its handle is overwritten, as nothing else here holds
        // it. When boosting ends the field goes back to default, which StopLoop later skips.
        StopLoop(_boostSound);
        _boostSound = boosting ? CreateLoop(SoundLibrary.GetBoostSoundGuid(_car.CarModel.carBoostType)) : default;
        _boostSound.Start();
    }

    protected override void OnCreate() => _car = GetComponent<Car>()!;

    protected override void Start()
    {
        _car.onHeavyDamage += OnHeavyDamage;
        _car.onMediumDamage += OnMediumDamage;
        _car.onVehicleDestroyed += OnVehicleDestroyed;
        _car.onVehicleDamage += OnVehicleDamage;
        _car.onBoostStateChanged += OnBoostStateChanged;
        _car.CarModel.onVehicleImpulse += OnVehicleImpulse;
    }

    protected override void Update()
    {
        UpdateDust();
        _engineSound.SetParameter(engineSoundSpeedParam, _car.EngineSpeed);
        UpdatePerfectLandingParticles();
    }

    protected override void OnDestroy()
    {
        StopLoop(_engineSound);
        StopLoop(_boostSound);
        _car.onHeavyDamage -= OnHeavyDamage;
        _car.onMediumDamage -= OnMediumDamage;
        _car.onVehicleDestroyed -= OnVehicleDestroyed;
        _car.onVehicleDamage -= OnVehicleDamage;
        _car.onBoostStateChanged -= OnBoostStateChanged;
        // The model may already be gone when the car is torn down, hence the null check.
        _car.CarModel?.onVehicleImpulse -= OnVehicleImpulse;
    }

    /// <summary>
    /// Gives a default handle when the sound is empty or there is no audio manager, so callers need
    /// no check of their own.
    /// </summary>
    private SoundInstance CreateLoop(SoundId sound) =>
        sound.IsEmpty ? default : _settings.audioManager?.CreateLoop(sound, GameObject) ?? default;

    private void StopLoop(SoundInstance loop)
    {
        // Filters out handles that never got a loop, such as the boost's before the first boost.
        if (loop.IsValid)
            _settings.audioManager?.StopLoop(loop);
    }

    private void Play(SoundId sound) => _settings.audioManager?.PlayOneShot(sound, GameObject);
}
