using System.Diagnostics;

namespace com.quorvane.ui;

/// <summary>Binds every binding component beneath it to the controller, once, when it is created.</summary>
public sealed class UIRootBinding : Behaviour
{
    [Authored]
    internal UIBinding _controller = null!;

    [Authored]
    internal bool _supportProxyBinding = true;

    private UIBaseBinding[] _components = [];

    public UIBinding Controller => _controller;

    /// <summary>Applies every name space on the object and beneath it, innermost first.</summary>
    public static void BindingNameSpace(GameObject gameObject)
    {
        for (int i = 0; i < gameObject.Transform.ChildCount; i++)
            BindingNameSpace(gameObject.Transform.GetChild(i).GameObject);
        gameObject.GetComponent<UINameSpace>()?.BakeNameSpace();
    }

    public void RefreshProxy(UIProxyBinding binding) => UIBindingMap.GrabBindings(_controller, Prepare(binding));

    /// <summary>Binds a branch that joined the root after the root was created.</summary>
    public void BindBranch(Transform branch) => UIBindingMap.GrabBindings(_controller, Prepare(branch));

    protected override void OnCreate()
    {
        var own = InitBeneath(this);
        var proxies = _supportProxyBinding ? GameObject.FindComponents<UIProxyBinding>() : [];
        _components = [.. own.Union(proxies.Where(proxy => !proxy.Dynamic).SelectMany(Prepare))];
        BindingNameSpace(GameObject);

        var stopwatch = Stopwatch.StartNew();
        UIBindingMap.GrabBindings(_controller, _components);
        Log.Info($"PERF_TIMER= Time to process bindings ElapsedMilliseconds: {stopwatch.ElapsedMilliseconds}");
    }

    private UIBaseBinding[] Prepare(Component top)
    {
        BindingNameSpace(top.GameObject);
        return InitBeneath(top);
    }

    private UIBaseBinding[] InitBeneath(Component top)
    {
        var components = top.GetComponentsInChildren<UIBaseBinding>(includeInactive: true);
        foreach (var component in components)
            component.Init(this);
        return components;
    }
}
