namespace com.quorvane.ui;

public abstract partial class AbstractUIBindingList
{
    /// <summary>Rows are deactivated and reused instead of being destroyed.</summary>
    [Authored]
    internal bool _useSimplePooling;

    [Authored]
    internal int _maxPoolCount = 10;

    private readonly List<GameObject> _pool = [];
    private int _currentPoolIndex;

    // Pooled rows go after the children that the object had of its own.
    private int _startIndex;

    public IReadOnlyList<GameObject> PoolGameObject
    {
        get
        {
            if (_pool.Count > 0)
                return _pool;
            _startIndex = Transform.ChildCount;
            for (int i = 0; i < _maxPoolCount; i++)
                GrowPool();
            return _pool;
        }
    }

    public IEnumerable<UIListItem> PoolListItem =>
        PoolGameObject.Select(row => row.GetComponent<UIListItem>()).OfType<UIListItem>();

    // Slots are taken in turn. One whose row is still shown is passed over, and a full pool grows.
    private GameObject? TakePooledRow()
    {
        if (PoolGameObject.Count == _instances.Count && !GrowPool())
            return null;
        while (_mapInstances.ContainsKey(_pool[_currentPoolIndex]))
            AdvanceSlot();
        var row = _pool[_currentPoolIndex];
        AdvanceSlot();
        row.SetActive(true);
        PlaceAfterShownRows(row.Transform);
        return row;
    }

    // Removed rows stay among the children, so counting the rows shown could put this one before some of them.
    private void PlaceAfterShownRows(Transform row)
    {
        row.SetAsLastSibling();
        int place = _startIndex;
        foreach (var shown in _mapInstances.Keys)
            place = Math.Max(place, shown.Transform.SiblingIndex + 1);
        row.SiblingIndex = place;
    }

    private void AdvanceSlot() => _currentPoolIndex = (_currentPoolIndex + 1) % _pool.Count;

    private bool GrowPool()
    {
        if (CreateRow(null) is not { } row)
            return false;
        row.SetActive(false);
        _pool.Add(row);
        return true;
    }
}
