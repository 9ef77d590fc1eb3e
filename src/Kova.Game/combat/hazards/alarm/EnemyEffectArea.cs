namespace com.quorvane.KOVA;

/// <summary>
/// An area that changes the enemies standing in it until they leave. It tells of each collider once on entering and
/// once on leaving; a collider that is switched off inside is told of as leaving, without undoing its change.
/// </summary>
public abstract class EnemyEffectArea : Behaviour, ITriggerEnter, ITriggerExit
{
    [Authored]
    internal AuthoredEvent<GameObject> _onTargetEnter = new();

    [Authored]
    internal AuthoredEvent<GameObject> _onTargetLeave = new();

    internal readonly List<Collider> _activeCollider2Ds = new(8);

    /// <summary>Whether the area does anything at all.</summary>
    protected abstract bool IsActive { get; }

    /// <summary>Applies the change, and answers whether the collider counts as inside.</summary>
    protected abstract bool Apply(Collider other);

    /// <summary>Undoes the change, and answers whether the collider counted as inside.</summary>
    protected abstract bool Undo(Collider other);

    public void OnTriggerEnter(Collider other)
    {
        if (!IsActive || !Apply(other) || _activeCollider2Ds.Contains(other))
            return;
        _onTargetEnter.Invoke(other.GameObject);
        _activeCollider2Ds.Add(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsActive || !Undo(other) || !_activeCollider2Ds.Remove(other))
            return;
        _onTargetLeave.Invoke(other.GameObject);
    }

    protected override void Update()
    {
        for (int index = _activeCollider2Ds.Count - 1; index >= 0; index--)
        {
            var collider = _activeCollider2Ds[index];
            if (!collider.Exists())
                _activeCollider2Ds.RemoveAt(index);
            else if (!collider.Enabled || !collider.GameObject.ActiveInHierarchy)
            {
                _onTargetLeave.Invoke(collider.GameObject);
                _activeCollider2Ds.RemoveAt(index);
            }
        }
    }

    protected override void OnDisable()
    {
        foreach (var collider in _activeCollider2Ds)
            if (collider.Exists())
                _onTargetLeave.Invoke(collider.GameObject);
        _activeCollider2Ds.Clear();
    }
}
