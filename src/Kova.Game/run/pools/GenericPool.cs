using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Ready-made copies of one template, to be taken and handed back.</summary>
public sealed class GenericPool
{
    public const int BUFFER_INCREASE = 16;

    private readonly Component _source;
    private readonly Transform _root;
    private readonly Action<GameObject>? _onInstanceCreated;
    private readonly int _hash;
    private readonly int _maxSize; // 0 or less: no limit
    private readonly bool _asleep;
    private PoolItem[] _poolItems = [];
    private int _index; // where the next search for a free item starts
    private bool _destroyed;
    private long _takes; // orders takes made within one frame, which share a time

    /// <summary>
    /// The pool lives and dies with the scene that is active now. An asleep pool makes its copies switched off, so that
    /// none wakes before it is taken, and leaves its source as it is; otherwise each copy wakes as its source would and
    /// is then switched off.
    /// </summary>
    public GenericPool(
        Component source,
        int hash,
        Action<GameObject>? onInstanceCreated,
        int size,
        int maxSize,
        bool asleep = false
    )
    {
        (_source, _asleep) = (source, asleep);
        _hash = hash;
        _onInstanceCreated = onInstanceCreated;
        _root = new GameObject($"{source.Name} pool").Transform;
        _root.GameObject.AddComponent<PoolWatcher>().genericPool = this;
        if (maxSize > 0 && maxSize < size)
        {
            Log.Warning(
                $"Max size set smaller than pool size (max: {maxSize} size: {size}), use a max size of 0 if you want "
                    + "the pool to dynamically resize or set a max size >= pool size"
            );
            maxSize = size;
        }
        _maxSize = maxSize;
        GrowTo(size);
    }

    private int Size => _poolItems.Length;

    /// <summary>Takes an inactive instance. A pool that is out of them grows, or at its limit reuses its oldest.</summary>
    public Component? Get()
    {
        if (_destroyed)
            return null;
        if (TryGet(out var instance))
            return instance;

        int oldSize = Size;
        int newSize = _maxSize > 0 ? Math.Min(oldSize + BUFFER_INCREASE, _maxSize) : oldSize + BUFFER_INCREASE;
        if (newSize == oldSize)
            return TakeBackOldest();
        GrowTo(newSize);
        Log.Error($"{_source.Name} Pool Size Increasing from {oldSize} to {newSize}");
        return TryGet(out instance) ? instance : null;
    }

    /// <summary>Takes a free instance, without growing.</summary>
    public bool TryGet([NotNullWhen(true)] out Component? instance)
    {
        for (int looked = 0; Size > 0 && looked <= Size; looked++)
        {
            ref var item = ref _poolItems[_index];
            _index = (_index + 1) % Size;
            if (!IsFree(item))
                continue;
            instance = Take(ref item);
            return true;
        }
        instance = null;
        return false;
    }

    public void Put(Component poolItem)
    {
        for (int slot = 0; !_destroyed && slot < Size; slot++)
        {
            if (_poolItems[slot].instanceID != poolItem.InstanceId)
                continue;
            HandBack(slot);
            return;
        }
    }

    public void PutAll()
    {
        for (int slot = 0; !_destroyed && slot < Size; slot++)
            if (!_poolItems[slot].free)
                HandBack(slot);
    }

    /// <summary>Frees and hides every instance where it stands, without resetting it.</summary>
    public void Reset()
    {
        for (int slot = 0; !_destroyed && slot < Size; slot++)
        {
            _poolItems[slot].free = true;
            _poolItems[slot].instance.OrNull()?.GameObject.SetActive(false);
        }
    }

    public bool IsFree(in PoolItem item) => !_destroyed && item.free;

    public int GetActiveCount() => _destroyed ? 0 : _poolItems.Count(static item => !item.free);

    public void Destroy()
    {
        if (_destroyed)
            return;
        _destroyed = true;
        foreach (var item in _poolItems)
            item.instance.Destroy();
        _root.GameObject.Destroy();
    }

    private void GrowTo(int size)
    {
        int first = Size;
        Array.Resize(ref _poolItems, Math.Max(size, 0));
        for (int slot = first; slot < size; slot++)
        {
            _poolItems[slot] = CreateItem();
            _onInstanceCreated?.Invoke(_poolItems[slot].instance.GameObject);
        }
    }

    private PoolItem CreateItem()
    {
        var instance = _asleep ? _source.CloneInactive(_root) : _source.Clone(_root);
        if (instance.TryGetComponent<SelfDestroyer>(out var timer))
        {
            timer.Instance = instance;
            timer.GenericPool = this;
        }
        if (instance.TryGetComponent<PoolingComponent>(out var pooling))
        {
            pooling.CreationPool = this;
            pooling.Hash = _hash;
        }
        instance.GameObject.SetActive(false);
        return new PoolItem
        {
            instanceID = instance.InstanceId,
            instance = instance,
            free = true,
            lastGetTime = Time.RealNow,
        };
    }

    // Whoever took it longest ago has most likely finished with it.
    private Component TakeBackOldest()
    {
        int oldest = 0;
        for (int slot = 1; slot < Size; slot++)
        {
            ref readonly var item = ref _poolItems[slot];
            ref readonly var best = ref _poolItems[oldest];
            if (item.lastGetTime < best.lastGetTime || item.lastGetTime == best.lastGetTime && item.take < best.take)
                oldest = slot;
        }
        HandBack(oldest);
        return Take(ref _poolItems[oldest]);
    }

    private Component Take(ref PoolItem item)
    {
        // Something may have destroyed the instance, such as the room that it was last parented to.
        if (!item.instance.Exists())
        {
            item = CreateItem();
            _onInstanceCreated?.Invoke(item.instance.GameObject);
        }
        item.free = false;
        item.lastGetTime = Time.RealNow;
        item.take = ++_takes;
        return item.instance;
    }

    private void HandBack(int slot)
    {
        _poolItems[slot].free = true;
        var instance = _poolItems[slot].instance;
        if (!instance.Exists())
            return;
        instance.GameObject.SetActive(false);
        instance.Transform.SetParent(_root);
        instance.GetComponent<IReturnsToPool>()?.OnReturnToPool();
    }

    /// <summary>One instance, and whether it can be taken.</summary>
    public struct PoolItem
    {
        public int instanceID;
        public Component instance;
        public bool free;

        /// <summary>Real seconds since start-up when it was created or last taken.</summary>
        public float lastGetTime;
        public long take;
    }
}
