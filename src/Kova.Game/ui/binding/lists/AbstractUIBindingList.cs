/*
 * Turns change codes into rows: Apply decodes a code and calls the method for it. Add takes a row
 * from the pool or has the subclass create one, records it and binds its widgets to the context;
 * Remove undoes this and then pools or destroys the row. The two row dictionaries mirror each
 * other and must change together, whereas the binding map also holds pooled rows that show
 * nothing.
 */
namespace com.quorvane.ui;

/// <summary>Shows one row of widgets for each child context of a list, each bound to its own context.</summary>
public abstract partial class AbstractUIBindingList : UIBaseBinding
{
    /// <summary>The change codes. An insertion arrives as <see cref="Insert"/> plus its index.</summary>
    public enum State
    {
        Add = 0,
        Remove = 1,
        PushToTop = 2,
        Clear = 3,
        Insert = 100,
    }

    [Authored]
    internal bool _useDestroyImmediate = true;

    [Authored]
    internal AuthoredEvent _onUpdated = new();

    /// <summary>
    /// Keys are compared by reference, so two contexts that count as equal still get a row each.
    /// </summary>
    private readonly Dictionary<IContext, GameObject> _instances = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, IContext> _mapInstances = [];
    /// <summary>
    /// CreateRow fills this once for a row, and the entry stays while the row is pooled, so reuse
    /// needs no new search for components.
    /// </summary>
    private readonly Dictionary<GameObject, UIBaseBinding[]> _mapGameObjectToBinding = [];

    public AuthoredEvent OnUpdated => _onUpdated;

    /// <summary>
    /// Selects the factory that CreateRow uses: CreateListItemInstance when true,
    /// CreateGameObjectInstance when false.
    /// </summary>
    protected abstract bool UseListItem { get; }

    public void InvokeUpdate() => _onUpdated.Invoke();

    public GameObject? GetGameobjectForContext(IContext? context) =>
        context is null ? null : _instances.GetValueOrDefault(context);

    public IContext? GetContext(GameObject? go) => go is null ? null : _mapInstances.GetValueOrDefault(go);

    [UIBindableList]
    public void Apply(int state, IContext? context)
    {
        // Clear comes before the null check because it needs no context; any other code that
        // arrives without one is ignored.
        if ((State)state == State.Clear)
            Clear();
        if (context is null)
            return;
        switch ((State)state)
        {
            case State.Add:
                Add(context);
                break;
            case State.Remove:
                Remove(context);
                break;
            case State.PushToTop:
                PushToTop(context);
                break;
            // The index is what remains above the base, so code 102 inserts at 2. Codes 4 to 99
            // match no case and do nothing.
            case >= State.Insert:
                Insert(state - (int)State.Insert, context);
                break;
        }
    }

    /// <summary>A context that is already shown gets a new row in place of its old one.</summary>
    public void Add(IContext context)
    {
        // Without this, a repeated context would overwrite its entry in _instances and leave the
        // old row behind in _mapInstances.
        Remove(context);
        if ((_useSimplePooling ? TakePooledRow() : CreateRow(context)) is not { } row)
            return;
        (_instances[context], _mapInstances[row]) = (row, context);
        UIBindingMap.GrabBindings(context, _mapGameObjectToBinding[row]);
    }

    public void Insert(int index, IContext context)
    {
        Add(context);
        GetGameobjectForContext(context)?.Transform.SiblingIndex = index;
    }

    public void PushToTop(IContext context) => GetGameobjectForContext(context)?.Transform.SetAsFirstSibling();

    public void Remove(IContext context)
    {
        if (!_instances.Remove(context, out var row))
            return;
        _mapInstances.Remove(row);
        // Release reads the row's entry in the binding map, so it has to run before that entry is
        // dropped below.
        Release(row);
        if (_useSimplePooling)
        {
            row.SetActive(false);
            return;
        }
        _mapGameObjectToBinding.Remove(row);
        if (_useDestroyImmediate)
            row.DestroyImmediate();
        else
            row.Destroy();
    }

    public void Clear()
    {
        // Remove takes entries out of _instances, so the loop runs over a borrowed copy of the
        // keys and not over the live collection.
        using var shown = Scratch<IContext>.Borrow();
        shown.List.AddRange(_instances.Keys);
        foreach (var context in shown.List)
            Remove(context);
        // With nothing shown, the search for a free slot can start again at the first pooled row.
        _currentPoolIndex = 0;
    }

    /// <summary>The context is missing while a pool is built.</summary>
    protected abstract UIListItem? CreateListItemInstance(IContext? context);

    protected abstract GameObject? CreateGameObjectInstance(IContext? context);

    // A widget that was never shown gets no destroy callback in which to let go of its context.
    protected override void Cleanup()
    {
        foreach (var bindings in _mapGameObjectToBinding.Values)
            Array.ForEach(bindings, static binding => binding.RemoveBindings());
    }

    private GameObject? CreateRow(IContext? context)
    {
        var item = UseListItem ? CreateListItemInstance(context) : null;
        var row = UseListItem ? item?.GameObject : CreateGameObjectInstance(context);
        // A list item supplies its own bindings, with their paths fixed by the getter; any other
        // row is searched, inactive children included. When the factory gives no row, nothing is
        // recorded and null goes back to the caller.
        if (row is not null)
            _mapGameObjectToBinding[row] =
                item?.BaseBindings ?? row.GetComponentsInChildren<UIBaseBinding>(includeInactive: true);
        return row;
    }

    private void Release(GameObject row)
    {
        // A nested list is emptied before its own bindings go, so that its rows let go of their
        // contexts too.
        foreach (var binding in _mapGameObjectToBinding[row])
        {
            (binding as AbstractUIBindingList)?.Clear();
            binding.RemoveBindings();
            binding.OnPooled();
        }
    }
}
