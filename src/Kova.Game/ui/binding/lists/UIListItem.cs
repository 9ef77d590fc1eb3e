namespace com.quorvane.ui;

/// <summary>The root of a row: it knows the row's binding components, and keeps outer name spaces off them.</summary>
public sealed class UIListItem : Component
{
    /// <summary>Gathers the binding components beneath it instead of using the authored ones.</summary>
    [Authored]
    internal bool _grabBindingsOnEnable;

    [Authored]
    internal UIBaseBinding[] _baseBindings = [];

    private bool _hasFixedBindingPaths;

    public UIBaseBinding[] BaseBindings
    {
        get
        {
            FixBindingPaths();
            return _baseBindings;
        }
    }

    public void FixBindingPaths()
    {
        if (_hasFixedBindingPaths)
            return;
        _hasFixedBindingPaths = true;
        if (_grabBindingsOnEnable)
            _baseBindings = GetComponentsInChildren<UIBaseBinding>(includeInactive: true);
        UIRootBinding.BindingNameSpace(GameObject);
        foreach (var binding in _baseBindings)
            binding.ignoreNameSpaces = true;
    }
}
