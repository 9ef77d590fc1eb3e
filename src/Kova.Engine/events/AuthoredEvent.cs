namespace Kova.Engine;

/// <summary>An event whose listeners content wires up. Cloning remaps their targets along with the rest of the tree.</summary>
public abstract class AuthoredEventBase
{
    // Made with the first call that content wires: most events have none, and every copy of an object carries its own.
    [Authored]
    private List<IListener>? _authored;

    private protected interface IListener
    {
        Delegate Call { get; }
    }

    private protected interface IListener<in TValue> : IListener
    {
        void Invoke(TValue value);
    }

    public int AuthoredCount => _authored?.Count ?? 0;

    internal IEnumerable<Delegate> AuthoredCalls => _authored?.Select(listener => listener.Call) ?? [];

    private protected void AddAuthored(IListener listener) => (_authored ??= []).Add(listener);

    private protected void InvokeAuthored<TValue>(TValue value)
    {
        if (_authored is not { } authored)
            return;
        for (int i = 0; i < authored.Count; i++)
            ((IListener<TValue>)authored[i]).Invoke(value);
    }

    private protected sealed record Listener<TTarget, TValue>(TTarget Target, Delegate Call) : IListener<TValue>
        where TTarget : class
    {
        public void Invoke(TValue value)
        {
            if (!Target.Exists())
                return;
            if (Call is Action<TTarget, TValue> withValue)
                withValue(Target, value);
            else
                ((Action<TTarget>)Call)(Target);
        }
    }
}

/// <inheritdoc cref="AuthoredEventBase"/>
public sealed class AuthoredEvent : AuthoredEventBase
{
    private Action? _running;

    /// <summary>Wires a call that survives cloning. Make the lambda static: it must reach objects only through its target.</summary>
    public AuthoredEvent Add<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : class
    {
        AddAuthored(new Listener<TTarget, ValueTuple>(target, call));
        return this;
    }

    /// <summary>Listens on this one instance only.</summary>
    public void AddListener(Action listener) => _running += listener;

    public void RemoveListener(Action listener) => _running -= listener;

    /// <summary>Authored listeners stay.</summary>
    public void RemoveAllListeners() => _running = null;

    public void Invoke()
    {
        InvokeAuthored(default(ValueTuple));
        _running?.Invoke();
    }
}

/// <inheritdoc cref="AuthoredEventBase"/>
public class AuthoredEvent<T> : AuthoredEventBase
{
    private Action<T>? _running;

    /// <inheritdoc cref="AuthoredEvent.Add"/>
    public AuthoredEvent<T> Add<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : class
    {
        AddAuthored(new Listener<TTarget, T>(target, call));
        return this;
    }

    /// <summary>Wires a call that has no use for the value.</summary>
    public AuthoredEvent<T> Add<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : class
    {
        AddAuthored(new Listener<TTarget, T>(target, call));
        return this;
    }

    public void AddListener(Action<T> listener) => _running += listener;

    public void RemoveListener(Action<T> listener) => _running -= listener;

    public void RemoveAllListeners() => _running = null;

    public void Invoke(T value)
    {
        InvokeAuthored(value);
        _running?.Invoke(value);
    }
}
