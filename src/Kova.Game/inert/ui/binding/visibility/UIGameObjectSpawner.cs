/*
 * Turns a written name or index into one live copy of a template. Both setters go through Show,
 * which clears the previous copy before DoInstantiate clones, binds and names the new one, then
 * tells the child caches and the parent list. Clear also runs when the object is pooled, so that a
 * copy and its bindings end together.
 */
namespace com.quorvane.ui;

/// <summary>Shows a copy of the template that a bound name or index chooses, bound to the same context.</summary>
public sealed class UIGameObjectSpawner : UIBaseBinding
{
    [Authored]
    internal GameObject?[] _objects = [];

    /// <summary>The copy's parent, if not this object.</summary>
    [Authored]
    internal Transform? _pivot;

    /// <summary>Its child caches are told of each spawn.</summary>
    [Authored]
    internal GameObject? _transformChangedListener;

    /// <summary>Renderers ignore canvas groups, so the copy's are switched off while the nearest one is invisible.</summary>
    [Authored]
    internal bool _watchCanvasGroupVisibility;

    private GameObject? _instance;
    private IChildCache[] _listeners = [];
    private UIBindingList? _bindingList;
    private UIListItem? _previousBinder;

    [UIBindableProperty]
    public new string Name
    {
        // The first template with this name wins; if none matches, Show gets null and only clears.
        set => Show(Array.Find(_objects, template => template?.Name.FastCompare(value) == true), value);
    }

    [UIBindableProperty]
    public int Index
    {
        // An index outside the array, such as -1, gives null and so leaves nothing shown.
        set => Show(_objects.ElementAtOrDefault(value), null);
    }

    public void Clear()
    {
        // The bindings go before the copy whose components they belong to is destroyed.
        foreach (var binding in _previousBinder?.BaseBindings ?? [])
            binding.RemoveBindings();
        _instance.OrNull()?.DestroyImmediate();
        (_previousBinder, _instance) = (null, null);
    }

    /// <summary>
    /// Expects Clear to have run, as Show sees to, because the fields remember a single copy and
    /// its binder.
    /// </summary>
    public GameObject DoInstantiate(GameObject template, string name)
    {
        var copy = template.Clone(_pivot ?? Transform);
        copy.Transform.SetAsFirstSibling();
        copy.Name = name;
        // Without a context or a UIListItem on the copy nothing is bound, and Clear then has no
        // bindings to remove.
        if (ParentContext is not null && copy.TryGetComponent(out _previousBinder))
            UIBindingMap.GrabBindings(ParentContext, _previousBinder.BaseBindings);
        GameObject.Name = name;
        copy.SetLayerRecursive(GameObject.Layer);
        // Must be set before OnCanvasGroupChanged below, which returns early when there is no
        // copy.
        _instance = copy;
        foreach (var listener in _listeners)
            listener.OnTransformChildrenChanged();
        SendUpdateToList();
        OnCanvasGroupChanged();
        return copy;
    }

    public void SendUpdateToList() => (_bindingList ??= GetComponentInParent<UIBindingList>())?.InvokeUpdate();

    public override void OnPooled() => Clear();

    protected override void Setup() => _listeners = _transformChangedListener?.GetComponents<IChildCache>() ?? [];

    protected override void OnCanvasGroupChanged()
    {
        if (!_watchCanvasGroupVisibility || !_instance.Exists() || GetComponentInParent<CanvasGroup>() is not { } group)
            return;
        foreach (var renderer in _instance.GetComponentsInChildren<Renderer>())
            renderer.Enabled = group.Alpha > 0;
    }

    private void Show(GameObject? template, string? name)
    {
        Clear();
        if (template is not null)
            DoInstantiate(template, name ?? template.Name);
    }
}
