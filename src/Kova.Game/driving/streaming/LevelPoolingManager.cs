/*
 * Moves pieces through two queues: records wait in _poolInstanceBuffer, and placed pieces stand in
 * _activePoolables until the car has left them behind. Setup must build the pools before streaming
 * starts, and AddToBuffer supplies the records. Each Update with a living car calls StreamAround,
 * which looks only at the front of each queue, so both depend on their order along the road.
 */
namespace com.quorvane.KOVA;

/// <summary>Puts a level's pieces in place shortly before the car reaches them, and takes them back behind it.</summary>
public sealed class LevelPoolingManager : Behaviour
{
    public const int MAX_POOLABLE_SPAWNED_IN_SINGLE_FRAME = 50;

    /// <summary>The most pieces and enemies that a whole level can hold.</summary>
    public const int QueueCapacity = 2048;

    /// <summary>The most pieces that can stand in place at once.</summary>
    public const int ActiveCapacity = 512;

    private readonly Dictionary<int, GenericPool> _pools = [];
    private readonly RingBuffer<PoolableInstance> _poolInstanceBuffer = new(QueueCapacity);
    private readonly RingBuffer<LevelPoolable> _activePoolables = new(ActiveCapacity);
    private float _streamingDistance;

    /// <summary>The pieces still waiting to be placed, nearest first.</summary>
    public RingBuffer<PoolableInstance> InstanceBuffer => _poolInstanceBuffer;

    /// <summary>Two screen widths.</summary>
    public static float StreamingDistanceOf(GameManager gameManager) =>
        2f * Utils.GetScreenSizeUnitOrtho(gameManager.CarCamera.Camera).X;

    public void Setup(GameManager gameManager, LevelSceneConfig config) =>
        Setup(config, StreamingDistanceOf(gameManager));

    /// <summary>
    /// Records must arrive in ascending streaming x, across calls as well: one that is far ahead
    /// holds back those queued behind it.
    /// </summary>
    public void AddToBuffer(List<PoolableInstance> instances)
    {
        foreach (var instance in instances)
            _poolInstanceBuffer.PushBack(instance);
    }

    internal void Setup(LevelSceneConfig config, float streamingDistance)
    {
        foreach (var entry in config.LevelPoolableConfigEntries)
        {
            // The first entry with an id keeps its pool; a later duplicate is logged and skipped.
            if (_pools.ContainsKey(entry.id))
                Log.Error($"{config.Name} already contains entry with id {entry.id}", this);
            else
                _pools[entry.id] = new GenericPool(entry.prefab, entry.id, null, entry.size, maxSize: 0);
        }
        _streamingDistance = streamingDistance;
    }

    /// <summary>
    /// With the car at 100 and a streaming distance of 40, records below 140 are placed and a front
    /// piece below 60 is taken back. If 120 records are in reach, they take three calls: 50, 50 and
    /// 20. At most one piece is taken back per call.
    /// </summary>
    internal void StreamAround(float carX)
    {
        for (int placed = 0; placed < MAX_POOLABLE_SPAWNED_IN_SINGLE_FRAME && IsNextInReach(carX); placed++)
            Place(_poolInstanceBuffer.PopFront());
        if (_activePoolables.Count > 0 && _activePoolables.Front.Transform.Position.X < carX - _streamingDistance)
            TakeBack(_activePoolables.PopFront());
    }

    protected override void Update()
    {
        if (DrivingLevelState.currentCar.Exists())
            StreamAround(DrivingLevelState.currentCar.Transform.Position.X);
    }

    protected override void OnDestroy()
    {
        foreach (var pool in _pools.Values)
            pool.Destroy();
        _pools.Clear();
        _activePoolables.Clear();
    }

    private bool IsNextInReach(float carX) =>
        _poolInstanceBuffer.Count > 0 && _poolInstanceBuffer.Front.StreamingPosition.X < carX + _streamingDistance;

    private void Place(in PoolableInstance instance)
    {
        // The record has already left the queue, so one without a pool is lost, though it still
        // counts towards the cap.
        if (!_pools.TryGetValue(instance.id, out var pool))
        {
            Log.Error($"There is no pool for {nameof(PoolableInstance)} {instance.id} - ignoring", this);
            return;
        }
        var piece = (LevelPoolable)pool.Get()!;
        piece.Transform.SetPositionAndRotation(instance.position, instance.rotation);
        piece.Transform.LocalScale = instance.scale;
        piece.TintColor = instance.tintColor;
        // Activation comes after the transform and tint are set, and the listeners are told last,
        // with the piece already switched on.
        piece.GameObject.SetActive(true);
        piece.OnPutIntoPosition(instance);
        _activePoolables.PushBack(piece);
    }

    private void TakeBack(LevelPoolable piece)
    {
        piece.GameObject.SetActive(false);
        piece.OnReturnToPool();
        // Looks the pool up by the piece's own id, while Place used the record's, so a prefab's ID
        // must match the id of its config entry.
        _pools[piece.ID].Put(piece);
    }
}
