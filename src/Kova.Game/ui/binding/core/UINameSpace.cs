namespace com.quorvane.ui;

/// <summary>Prefixes every path on its object and beneath it with the name of a nested context.</summary>
public sealed class UINameSpace : Component
{
    [Authored]
    internal string _nameSpace = "";

    private bool _hasBaked;

    public string NameSpace => _nameSpace;

    public void BakeNameSpace()
    {
        if (_hasBaked)
            return;
        _hasBaked = true;
        foreach (
            var path in GetComponentsInChildren<UIBaseBinding>(includeInactive: true)
                .SelectMany(binding => binding.Paths)
        )
        {
            if (!path.ignoreNamespaces)
                path.bindingPath = $"{_nameSpace}.{path.bindingPath}";
        }
    }
}
