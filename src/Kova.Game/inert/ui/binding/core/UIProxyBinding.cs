namespace com.quorvane.ui;

/// <summary>Marks widgets outside the root's hierarchy that are bound to the same controller.</summary>
public sealed class UIProxyBinding : Behaviour
{
    private static UIRootBinding? _cachedRootBinding;

    /// <summary>Binds itself when it starts, instead of being bound when the root is created.</summary>
    [Authored]
    internal bool _dynamic;

    public bool Dynamic => _dynamic;

    protected override void Start()
    {
        if (!_dynamic)
            return;
        _cachedRootBinding = _cachedRootBinding.OrNull() ?? GameObject.FindComponent<UIRootBinding>();
        _cachedRootBinding?.RefreshProxy(this);
    }

    // The controller outlives these widgets, and one that was never shown gets no destroy callback of its own.
    protected override void OnDestroy()
    {
        foreach (var binding in GetComponentsInChildren<UIBaseBinding>(includeInactive: true))
            binding.RemoveBindings();
    }
}
