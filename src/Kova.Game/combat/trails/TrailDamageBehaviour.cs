namespace com.quorvane.KOVA;

/// <summary>
/// Harmful ground that follows its owner for a while. The trail renderer records where the owner has been; every frame
/// those points, simplified, become one edge collider whose radius is the band's half width, and its damage hurts
/// whatever touches it.
/// </summary>
public sealed partial class TrailDamageBehaviour : Behaviour
{
    public const int MAX_POINTS = 512; // the length of every buffer; the trail must keep fewer points than this
    private const float SimplifyTolerance = 0.1f; // a squared distance: points more than about 0.32 m off the line stay
    private const float OffTheMap = -900f; // positions at or left of this x are parked, not trail

    [Authored]
    internal GameObject _powerUp = null!;

    [Authored]
    internal GameObject? _extraShotingGameObjectRoot;

    [Authored]
    internal TrailRenderer _trailRendererDamage = null!;

    [Authored]
    internal DamageComponent _damageComponent = null!;

    [Authored]
    internal float _lifeTime = 1f; // seconds that a point stays in the trail

    [Authored]
    internal float _areaOfEffect = 1f; // metres: the edge radius, so half the band's width

    [Authored]
    internal bool _disableRoomLifeCycleInteraction;

    [Authored]
    public AuthoredEvent onResetTrail = new();

    /// <summary>Raised each frame before the collider is rebuilt, while the caches still hold the last frame.</summary>
    public event Action<TrailDamageBehaviour>? onUpdate;

    private readonly List<Vector2> _colliderPointsList = new(MAX_POINTS);
    private readonly Vector3[] _prevPointCache = new Vector3[MAX_POINTS];
    private readonly Vector3[] _currentPointCache = new Vector3[MAX_POINTS];
    internal readonly Vector2[] _collderPoints = new Vector2[MAX_POINTS];
    internal int _collderPointsCount;
    private readonly Vector2[] _returnPoints = new Vector2[MAX_POINTS];
    private readonly int[] _pointIndicesToKeep = new int[MAX_POINTS];
    private int _pointIndicesToKeepCount;
    private int _lastPointCount;
    private EdgeCollider? _edgeCollider;
    private Transform? _cachedParentEdgeColliderTransform;

    public float LifeTime
    {
        get => _lifeTime;
        set => _lifeTime = value;
    }

    public float AreaOfEffect
    {
        get => _areaOfEffect;
        set => _areaOfEffect = value;
    }

    public int LastPointCount => _lastPointCount;
    public TrailRenderer TrailRenderer => _trailRendererDamage;
    public Vector3[] PrevPointCache => _prevPointCache;
    public Vector3[] CurrentPointCache => _currentPointCache;
    public GameObject PowerUp => _powerUp;
    public GameObject? ExtraShotingGameObjectRoot => _extraShotingGameObjectRoot;
    public DamageComponent DamageComponent => _damageComponent;
    public EdgeCollider? EdgeCollider => _edgeCollider;

    protected override void OnCreate() => SetupEdgeCollider();

    protected override void OnEnable()
    {
        _colliderPointsList.Clear();
        if (_edgeCollider is { } collider)
        {
            collider.SetPoints(_colliderPointsList);
            // At the world's origin the trail's world positions serve as the collider's points as they are.
            collider.Transform.SetParent(null, keepWorldPose: false);
            (collider.Transform.Position, collider.Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
            collider.Transform.LocalScale = Vector3.One;
            collider.GameObject.SetActive(true);
            CollisionDetectionComponent.intervalCheckIgnoreCollider.Add(collider);
        }
        _extraShotingGameObjectRoot.OrNull()?.SetActive(false);
    }

    protected override void Start()
    {
        _trailRendererDamage.Lifetime = _lifeTime;
        _edgeCollider?.EdgeRadius = _areaOfEffect;
        if (_disableRoomLifeCycleInteraction)
            return;
        Room.onPlayerEnterDoor.AddListener(OnPlayerEnterDoor);
        Room.onEnterRoom.AddListener(OnEnterRoom);
    }

    protected override void OnDisable()
    {
        if (_edgeCollider is { } collider)
        {
            if (_cachedParentEdgeColliderTransform.Exists())
                collider.Transform.Position = _cachedParentEdgeColliderTransform.Position;
            collider.Transform.Rotation = Quaternion.Identity;
            collider.GameObject.SetActive(false);
            CollisionDetectionComponent.intervalCheckIgnoreCollider.Remove(collider);
        }
        ResetTrail();
    }

    protected override void OnDestroy()
    {
        if (!_disableRoomLifeCycleInteraction)
        {
            Room.onPlayerEnterDoor.RemoveListener(OnPlayerEnterDoor);
            Room.onEnterRoom.RemoveListener(OnEnterRoom);
        }
        _edgeCollider.OrNull()?.GameObject.Destroy();
    }

    private void OnPlayerEnterDoor(Room room) => _trailRendererDamage.Emitting = false;

    private void OnEnterRoom(Room room, bool resuming)
    {
        ResetTrail();
        BeginEmitting();
    }

    public void ResetTrail()
    {
        onResetTrail.Invoke();
        _trailRendererDamage.Clear();
        _trailRendererDamage.Lifetime = _lifeTime;
        _trailRendererDamage.Emitting = false;
        SetupEdgeCollider();
        _colliderPointsList.Clear();
        if (_edgeCollider is { } collider)
        {
            collider.Enabled = false;
            collider.EdgeRadius = _areaOfEffect;
            collider.SetPoints(_colliderPointsList);
        }
        Array.Clear(_prevPointCache);
        Array.Clear(_currentPointCache);
        Array.Clear(_collderPoints);
        Array.Clear(_returnPoints);
        Array.Clear(_pointIndicesToKeep);
        _pointIndicesToKeepCount = 0;
    }

    /// <summary>Starts the trail afresh at the owner.</summary>
    public void BeginEmitting()
    {
        _trailRendererDamage.Emitting = true;
        _trailRendererDamage.Clear();
    }

    /// <summary>Starts the trail two frames from now, once the owner has been placed.</summary>
    public void DelayEmitting() => StartRoutine(WaitThenEmit());

    private IEnumerator WaitThenEmit()
    {
        yield return YieldConsts.waitEndOfFrame;
        yield return YieldConsts.waitEndOfFrame;
        BeginEmitting();
    }

    public void SetupEdgeCollider()
    {
        if (_edgeCollider != null || !_powerUp.Exists())
            return;
        _edgeCollider = _powerUp.GetComponentInChildren<EdgeCollider>(includeInactive: true);
        if (_edgeCollider is null)
            return;
        // Hits count as the trail owner's own.
        if (_edgeCollider.GetComponent<OwnerComponent>() is { } owner)
            (owner.UseTriggerAsAttackPerformer, owner.Trigger) = (true, GameObject);
        _cachedParentEdgeColliderTransform = _edgeCollider.Transform.Parent;
    }

    protected override void Update()
    {
        if (!_trailRendererDamage.Exists() || !_trailRendererDamage.Emitting)
            return;
        int count = _trailRendererDamage.PositionCount;
        if (count < 2)
        {
            onUpdate?.Invoke(this);
            _lastPointCount = 0;
            // A short edge far above every room touches nothing.
            _colliderPointsList.Clear();
            _colliderPointsList.Add(Vector2.Up * 10000f);
            _colliderPointsList.Add(Vector2.Up * 10001f);
            _edgeCollider?.SetPoints(_colliderPointsList);
        }
        else if (count < MAX_POINTS)
            FollowTrail(count);
        else
            Log.Error("too many points in trail renderer");
        _edgeCollider?.Enabled = true;
    }

    private void FollowTrail(int count)
    {
        _trailRendererDamage.GetPositions(_currentPointCache.AsSpan(0, count));
        onUpdate?.Invoke(this);
        _collderPointsCount = 0;
        for (int i = 0; i < count; i++)
            if (_currentPointCache[i].X > OffTheMap)
                _collderPoints[_collderPointsCount++] = new(_currentPointCache[i].X, _currentPointCache[i].Y);
        Simplify(SimplifyTolerance);
        _colliderPointsList.Clear();
        for (int i = 0; i < _collderPointsCount; i++)
            _colliderPointsList.Add(_collderPoints[i]);
        _edgeCollider?.SetPoints(_colliderPointsList);
        Array.Copy(_currentPointCache, _prevPointCache, count);
        _lastPointCount = count;
    }
}
