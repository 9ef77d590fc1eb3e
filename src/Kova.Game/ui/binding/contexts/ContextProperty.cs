namespace com.quorvane.ui;

/// <summary>An observable member of a view context.</summary>
public abstract class ContextProperty : IContext
{
    public bool Bound { get; protected set; }

    public abstract void AddDelegate(Delegate? setDel);

    /// <summary>Detaches every callback that belongs to the object.</summary>
    public abstract void ClearDelegates(object context);

    internal static T? Without<T>(T? callbacks, object owner)
        where T : Delegate
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            if (ReferenceEquals(callback.Target, owner))
                callbacks = (T?)Delegate.Remove(callbacks, callback);
        }
        return callbacks;
    }
}

/// <summary>A member that keeps the last value written, so that a context can be filled before any widget is bound.</summary>
public abstract class ContextProperty<T> : ContextProperty
{
    private Action<T>? setter;
    private Func<T>? getter;
    private Func<T, T>? validator;

    protected ContextProperty() { }

    protected ContextProperty(T initialValue) => (CachedValue, CachedValueSet) = (initialValue, true);

    /// <summary>Changes every written value before it is stored.</summary>
    public Func<T, T>? Validator
    {
        set => validator = value;
    }

    protected T CachedValue { get; private set; } = default!;
    protected bool CachedValueSet { get; private set; }

    public override void AddDelegate(Delegate? del)
    {
        if (del is null)
            return;
        if (del.GetType() == typeof(Action<T>))
            SetValueDelegate((Action<T>)del);
        else if (del.GetType() == typeof(Func<T>))
            GetValueDelegate((Func<T>)del);
        else
            Log.Error("ContextProperty<T>:AddDelegate() : Unhandled delegate type " + del.GetType().Name);
    }

    /// <summary>Lets code observe the writes, as a widget does.</summary>
    public void AddDelegate(Action<T>? action)
    {
        if (action is not null)
            SetValueDelegate(action);
    }

    public override void ClearDelegates(object context)
    {
        setter = Without(setter, context);
        getter = Without(getter, context);
        validator = Without(validator, context);
        if (setter is null && getter is null)
            Bound = false;
    }

    // An equal value is pushed too: views pulse flags to restart animations.
    protected void SetValue(T value)
    {
        if (validator is not null)
            value = validator(value);
        (CachedValue, CachedValueSet) = (value, true);
        setter?.Invoke(value);
    }

    protected T GetValue() => getter is null ? CachedValue : getter();

    private void SetValueDelegate(Action<T> action)
    {
        setter += action;
        Bound = true;
        (action.Target as UIBaseBinding)?.SetupIfNotAlready();
        if (CachedValueSet)
            setter?.Invoke(CachedValue);
    }

    private void GetValueDelegate(Func<T> func)
    {
        getter += func;
        Bound = true;
    }
}
