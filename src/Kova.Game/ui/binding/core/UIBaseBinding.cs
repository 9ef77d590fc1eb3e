using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.ui;

/// <summary>Ties a widget to the members of a view context that its paths name.</summary>
public abstract partial class UIBaseBinding : UIBehaviour
{
    [Authored]
    public PropertyBindingPath propertyBindingPath = new();

    [Authored]
    public MethodBindingPath methodBindingPath = new();

    [Authored]
    public ListBindingPath listBindingPath = new();

    private bool _hasSetup;

    // The member that holds this component's callbacks or, after a method bind alone, the context.
    private IContext? _context;
    private Delegate? _callback;

    public string bindingPath => FirstPath?.bindingPath ?? "";

    public bool ignoreNameSpaces
    {
        get => FirstPath?.ignoreNamespaces ?? false;
        set
        {
            foreach (var path in Paths)
                path.ignoreNamespaces = value;
        }
    }

    /// <summary>The context whose member the property or list path matched.</summary>
    public IContext? ParentContext { get; set; }

    public UIBindingMap.PropertyContextInfo? PropContextInfo { get; set; }

    public UIRootBinding? RootBinding { get; private set; }

    /// <summary>Those of the three paths that are not empty.</summary>
    internal IEnumerable<BindingPath> Paths =>
        new BindingPath[] { listBindingPath, propertyBindingPath, methodBindingPath }.Where(path => path.IsSet);

    private BindingPath? FirstPath => Paths.FirstOrDefault();

    public void Init(UIRootBinding rootBinding)
    {
        RootBinding = rootBinding;
        SetupIfNotAlready();
    }

    public void SetupIfNotAlready()
    {
        if (_hasSetup)
            return;

        // Marked first: a set-up that activates its object comes back here through OnCreate.
        _hasSetup = true;
        Setup();
    }

    /// <summary>Detaches from the bound member. A bound method stays until another is bound.</summary>
    public void RemoveBindings() => (_context as ContextProperty)?.ClearDelegates(this);

    /// <summary>The list row that this belongs to has been removed.</summary>
    public virtual void OnPooled() { }

    /// <summary>Runs once, before the first value arrives, even under an inactive object.</summary>
    protected virtual void Setup() { }

    protected virtual void Cleanup() { }

    protected override void OnCreate() => SetupIfNotAlready();

    protected sealed override void OnDestroy()
    {
        Cleanup();
        RemoveBindings();
    }

    // Each form reaches the bound method only if that has exactly these parameters.
    protected void InvokeCallback() => (_callback as Action)?.Invoke();

    protected void InvokeCallback<T>(T value) => CallbackOf<Action<T>>()?.Invoke(value);

    protected void InvokeCallback<T1, T2>(T1 value, T2 value2) => CallbackOf<Action<T1, T2>>()?.Invoke(value, value2);

    /// <summary>The entry that a bound index chooses; logs the error if there is none.</summary>
    protected bool TryPick<T>(T[] entries, int index, [MaybeNullWhen(false)] out T entry, string errorFormat)
    {
        bool valid = (uint)index < (uint)entries.Length;
        entry = valid ? entries[index] : default;
        if (!valid)
            Log.Error(string.Format(errorFormat, index, entries.Length), this);
        return valid;
    }

    private T? CallbackOf<T>()
        where T : Delegate => _callback?.GetType() == typeof(T) ? (T)_callback : null;
}
