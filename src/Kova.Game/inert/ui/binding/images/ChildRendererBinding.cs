namespace com.quorvane.ui;

/// <summary>A binding that acts on the renderers beneath it, which it looks up once until its children change.</summary>
public abstract class ChildRendererBinding<T> : UIBaseBinding, IChildCache
    where T : Renderer
{
    private const string IgnoreTag = "ignore";

    /// <summary>Renderers whose name contains one of these, in any case, are left alone.</summary>
    [Authored]
    internal string[] _ignoreFilter = [];

    private T[] _renderers = [];

    public T[] Renderers =>
        _renderers.Length > 0 ? _renderers : _renderers = Array.FindAll(GetComponentsInChildren<T>(), IsWanted);

    public void OnTransformChildrenChanged() => _renderers = [];

    protected override void OnChildrenChanged() => OnTransformChildrenChanged();

    private bool IsWanted(T renderer) =>
        !renderer.HasTag(IgnoreTag)
        && !_ignoreFilter.Any(word => renderer.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
