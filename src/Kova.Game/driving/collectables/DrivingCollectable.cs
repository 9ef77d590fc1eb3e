/*
 * Takes a pickup from placement to payout. OnPutIntoPosition sets its indices and calls Init,
 * which reads the save record and shows the taken or the untaken model; Start calls Init as well.
 * When the car enters the trigger, Collect marks the pickup in the level, adds to the level's
 * RewardDrop and bursts the icons. Show keeps _acquired, the visible model and the transform that
 * Update bobs in agreement, so a change of state has to go through it.
 */
namespace com.quorvane.KOVA;

/// <summary>A pickup. The save remembers it by its section and its index there, so it pays once unless repeatable.</summary>
public sealed class DrivingCollectable : Behaviour, ITriggerEnter
{
    private const string CarWithoutPickups = "car_00";

    [Authored]
    internal LevelPoolable? _levelPoolable;

    [Authored]
    internal int _levelSectionIndex = -1;

    [Authored]
    internal int _index = -1;

    [Authored]
    internal Collider _collider = null!;

    [Authored]
    internal GameObject _unAcquiredRootGO = null!;

    [Authored]
    internal GameObject _acquiredRootGO = null!;

    [Authored]
    internal DrivingCollectableDropType _dropType;

    [Authored]
    internal FMODEventCache _collectSound;

    [Authored]
    internal bool _repeatCollectable;

    /// <summary>The amount that one flying icon stands for.</summary>
    [Authored]
    internal int _perDropValue = 1;

    [Authored]
    internal int _maxParticleSpawn = 50;

    [Authored]
    internal Rangef _randomHeightMultiplier = new(1f, 1f);

    [Authored]
    internal Rangef _durationMultiplerAcquired = new(1f, 1f);

    [Authored]
    internal Rangef _durationMultiplerUnacquired = new(1f, 1f);

    [Authored]
    internal Curve _aquiredCurve = new();

    [Authored]
    internal Curve _unAquiredCurve = new();

    private bool _collected;
    private bool _acquired;
    private Transform? _cachedTransform;
    private (float Height, float TakenPeriod, float UntakenPeriod) _animationSettings = (1f, 1f, 1f);

    public int LevelSectionIndex => _levelSectionIndex;
    public int Index => _index;
    public DrivingCollectableDropType DropType => _dropType;
    public bool IndexValid => _levelSectionIndex != -1 && _index != -1;
    public bool IsShownAsTaken => _acquired;

    /// <summary>
    /// _collected is cleared on each placement, so a repeatable pickup can pay again after every
    /// placement, whatever the save says.
    /// </summary>
    private bool IsOnOfferAgain => _repeatCollectable && !_collected;

    /// <summary>
    /// Orders by X and breaks ties by Y, so (3, 1) comes before (3, 2).
    /// </summary>
    public static int SortByPosition(DrivingCollectable a, DrivingCollectable b) =>
        (a.Transform.Position.X, a.Transform.Position.Y).CompareTo((b.Transform.Position.X, b.Transform.Position.Y));

    public void OnPutIntoPosition(PoolableInstance instance)
    {
        _index = instance.indexOfSameTypeInLevelSection;
        _levelSectionIndex = instance.levelSectionIndex;
        _collected = false;
        Init();
    }

    /// <summary>Shows whether the pickup was taken in an earlier drive.</summary>
    public void Init()
    {
        // Without both indices there is no record to look up, so the models and the collider stay
        // as they were.
        if (!IndexValid)
            return;
        var hub = GameManager.Instance;
        var record = hub.PlayerState.CurrentDrivingLevelSaveData!;
        Show(taken: !IsOnOfferAgain && record.IsDrivingCollectableAcquired(_dropType, _levelSectionIndex, _index));
        _collider.Enabled = !_acquired;
        // Comes last, because Show and the collider line above would undo the hiding.
        if (hub.CurrentCar.TypeID != CarWithoutPickups)
            return;
        _acquiredRootGO.SetActive(false);
        _unAcquiredRootGO.SetActive(false);
        _collider.Enabled = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IndexValid && MaskConsts.Car.Contains(other.GameObject.Layer) && (!_acquired || IsOnOfferAgain))
            Collect(DrivingLevelState.currentLevel!);
    }

    protected override void OnCreate() => _levelPoolable?.onPutIntoPosition += OnPutIntoPosition;

    protected override void Start()
    {
        Init();
        // Update reads one clock for all pickups, so it is the spread in these values that keeps
        // neighbours from bobbing in unison.
        _animationSettings = (
            _randomHeightMultiplier.GetRandomValue(),
            _durationMultiplerAcquired.GetRandomValue(),
            _durationMultiplerUnacquired.GetRandomValue()
        );
    }

    protected override void Update()
    {
        float bob = _acquired
            ? _aquiredCurve.Evaluate(Time.Now / _animationSettings.TakenPeriod)
            : _unAquiredCurve.Evaluate(Time.Now / _animationSettings.UntakenPeriod);
        _cachedTransform?.LocalPosition = new Vector3(0f, bob * _animationSettings.Height, 0f);
    }

    private void Collect(Level level)
    {
        level.MarkCollected(_dropType, _levelSectionIndex, _index);
        // The collider stays enabled, so _collected and _acquired together are what make
        // OnTriggerEnter refuse a second payout.
        _collected = true;
        Show(taken: true);
        level.DrivingDropConfig.FillRewardDrop(level.RewardDrop, _dropType, out int amount);

        // Indexed by the enum's value, so the array must follow the order of
        // DrivingCollectableDropType.
        var icons = level.DrivingCollectableParticleSystems[(int)_dropType];
        icons.Transform.Position = Transform.Position;
        // Rounds up so that a remainder still shows: 23 at 5 per icon gives 5 icons, where whole
        // division would give 4. The cap limits the icons, not the reward.
        icons.ParticleSystem.Emit(Math.Min(Maths.CeilToInt(amount / (float)_perDropValue), _maxParticleSpawn));
        AudioManager.Instance?.PlayOneShot(_collectSound.Guid);
    }

    private void Show(bool taken)
    {
        _acquired = taken;
        _acquiredRootGO.SetActive(taken);
        _unAcquiredRootGO.SetActive(!taken);
        _cachedTransform = (taken ? _acquiredRootGO : _unAcquiredRootGO).Transform;
    }
}
