using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The application's pools by key. Hands back, at each physics step, what has finished.</summary>
public sealed class PoolingSystem : Behaviour
{
    [Authored]
    internal GameManager? _gameManager;
    private readonly Dictionary<int, GenericPool> _genericPools = new(256);
    private readonly HashSet<int> _bloodFXHashes = [];
    private int _invisibleParticleHash = PoolingSystemConsts.invalidHash;
    private long _returnsSeen = -1;

    // Beside the active list, the order in which each was listed, rising; and those marked since the last pass.
    private readonly List<long> _listedOrders = new(256);
    private readonly List<PoolingComponent> _due = new(64);
    private long _lastListed;

    public List<PoolingComponent> ActivePoolingComponents { get; } = new(256);
    public List<PoolingComponent> ToRemovePoolingComponents { get; } = new(64);

    private bool IsBloodOff => _gameManager.Exists() && !_gameManager.PlayerState.UserSettingsSaveData.bloodOn;

    public void CreatePoolingInstances(ObjectPoolingLibraryCollection collection)
    {
        if (_genericPools.Count > 0)
            return;
        foreach (var entry in collection.objectLibraries.SelectMany(library => library.entries))
        {
            AddPool(entry, entry.objectPrefab);
            if (entry.name == "General_Invisible")
                _invisibleParticleHash = entry.Key;
            else if (GameSettings.IsBloodVfx(entry.name))
                _bloodFXHashes.Add(entry.Key);
        }
        foreach (var entry in collection.projectileLibraries.SelectMany(library => library.entries))
            AddPool(entry, entry.objectPrefab.pooling);
        foreach (var entry in collection.bombLibraries.SelectMany(library => library.entries))
            AddPool(entry, entry.objectPrefab.pooling);
    }

    /// <summary>An asleep pool's copies are made switched off, as the libraries' are (see <see cref="GenericPool"/>).</summary>
    public int RegisterPoolingInstance(PoolingComponent template, int defaultSize, bool asleep = false) =>
        RegisterPoolingInstance(template, template.Name.GetHashCodeEquivalent(), defaultSize, asleep);

    public int RegisterPoolingInstance(PoolingComponent template, int hash, int defaultSize, bool asleep = false)
    {
        if (!_genericPools.ContainsKey(hash))
            _genericPools.Add(hash, new GenericPool(template, hash, null, defaultSize, 0, asleep));
        return hash;
    }

    public void UnRegisterAndDestroyPoolingInstance(int hash)
    {
        if (hash != PoolingSystemConsts.invalidHash && _genericPools.Remove(hash, out var pool))
            pool.Destroy();
    }

    /// <summary>Takes an inactive instance; the taker activates and places it.</summary>
    public bool TryGetByHash(int hash, [NotNullWhen(true)] out PoolingComponent? instance)
    {
        instance = GetByHash(hash);
        return instance != null;
    }

    public PoolingComponent? GetByHash(int hash)
    {
        if (_bloodFXHashes.Contains(hash) && IsBloodOff)
            hash = _invisibleParticleHash;
        if (hash == PoolingSystemConsts.invalidHash || !_genericPools.TryGetValue(hash, out var pool))
            return null;
        return pool.Get() as PoolingComponent;
    }

    public void RecycleAll()
    {
        ReturnFinished(all: true);
        foreach (var pool in _genericPools.Values)
            pool.PutAll();
    }

    public void DestroyAllPoolingInstances()
    {
        foreach (var pool in _genericPools.Values)
            pool.Destroy();
        _genericPools.Clear();
        // What is still out goes with its pool at the end of the frame; its destruction must not reach a later pass,
        // whose list no longer holds it.
        foreach (var pooled in ActivePoolingComponents)
            pooled.ListedIn = null;
        ActivePoolingComponents.Clear();
        _listedOrders.Clear();
        ForgetDue();
        ToRemovePoolingComponents.Clear();
    }

    internal void Track(PoolingComponent pooled)
    {
        if (!pooled.IsListed)
        {
            ActivePoolingComponents.Add(pooled);
            _listedOrders.Add(pooled.ListedOrder = ++_lastListed);
            pooled.ListedIn = this;
        }
        pooled.IsListed = true;
    }

    /// <summary>A listed object was marked or destroyed: the next return pass looks at it.</summary>
    internal void NoteDue(PoolingComponent pooled)
    {
        if (this.Exists())
            _due.Add(pooled);
        else
            pooled.IsDue = false;
    }

    // A step in which nothing was marked or destroyed has nothing to hand back.
    protected override void FixedUpdate()
    {
        if (_returnsSeen != PoolingComponent.ReturnsDue)
            ReturnFinished(all: false);
    }

    protected override void OnDestroy() => DestroyAllPoolingInstances();

    // Every copy starts switched off, also those made when the pool grows, while the template itself stays as it is:
    // it is shared, and whatever else is made from it must still come out as it was described.
    private void AddPool<T>(ObjectPoolingEntry<T> entry, PoolingComponent template)
    {
        int size = entry.loadOnStart ? entry.defaultSize : 0;
        _genericPools.Add(entry.Key, new GenericPool(template, entry.Key, null, size, entry.maxSize, asleep: true));
    }

    // Collects first and returns afterwards, because returning an object may enable or disable others. Only an object
    // marked or destroyed since the last pass can have finished, so a step looks at those alone and hands them back in
    // the order of the list, as a pass over the whole list would.
    private void ReturnFinished(bool all)
    {
        _returnsSeen = PoolingComponent.ReturnsDue;
        ToRemovePoolingComponents.Clear();
        if (all)
            ReturnEverything();
        else
            CollectFinished();
        foreach (var pooled in ToRemovePoolingComponents)
            Return(pooled);
    }

    private void ReturnEverything()
    {
        ForgetDue();
        foreach (var pooled in ActivePoolingComponents)
        {
            pooled.IsListed = false;
            ToRemovePoolingComponents.Add(pooled);
        }
        ActivePoolingComponents.Clear();
        _listedOrders.Clear();
    }

    private void CollectFinished()
    {
        var finished = ToRemovePoolingComponents;
        foreach (var pooled in _due)
        {
            pooled.IsDue = false;
            if (pooled.IsListed && pooled.ListedIn == this && !(pooled.Exists() && !pooled.NeedToRecycle))
                finished.Add(pooled);
        }
        _due.Clear();
        if (finished.Count == 0)
            return;

        finished.Sort(static (one, other) => one.ListedOrder.CompareTo(other.ListedOrder));
        var (active, orders) = (ActivePoolingComponents, _listedOrders);
        int kept = orders.BinarySearch(finished[0].ListedOrder);
        for (int index = kept, next = 0; index < active.Count; index++)
        {
            if (next < finished.Count && orders[index] == finished[next].ListedOrder)
            {
                active[index].IsListed = false;
                next++;
                continue;
            }
            (active[kept], orders[kept]) = (active[index], orders[index]);
            kept++;
        }
        active.RemoveRange(kept, active.Count - kept);
        orders.RemoveRange(kept, orders.Count - kept);
    }

    private void ForgetDue()
    {
        foreach (var pooled in _due)
            pooled.IsDue = false;
        _due.Clear();
    }

    private static void Return(PoolingComponent pooled)
    {
        if (pooled.CreationPool != null)
            pooled.CreationPool.Put(pooled);
        else if (pooled.Exists())
            Log.Error($"{pooled.Transform.GetSceneHierarchyPath()} does not have creation pool", pooled);
    }
}
