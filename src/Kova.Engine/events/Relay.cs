/*
 * Gives the shared dispatch loop of RelayBase a typed entry point for zero to four values. Each
 * Dispatch packs its values into one argument and passes a static lambda that unpacks them for the
 * listener. As the lambdas capture nothing, a dispatch needs no new closure.
 */
namespace Kova.Engine;

/// <summary>A signal through which parts of the game observe each other without holding references.</summary>
public sealed class Relay(RelayOrder order = RelayOrder.NewestFirst) : RelayBase<Action>(order)
{
    /// <summary>
    /// The loop requires an argument, so a 0 is sent and ignored.
    /// </summary>
    public void Dispatch() => Dispatch(0, static (listener, _) => listener());
}

/// <inheritdoc cref="Relay"/>
public sealed class Relay<T>(RelayOrder order = RelayOrder.NewestFirst) : RelayBase<Action<T>>(order)
{
    public void Dispatch(T value) => Dispatch(value, static (listener, sent) => listener(sent));
}

/// <inheritdoc cref="Relay"/>
public sealed class Relay<T1, T2>(RelayOrder order = RelayOrder.NewestFirst) : RelayBase<Action<T1, T2>>(order)
{
    /// <summary>
    /// The argument name fits only the inherited Dispatch, which also takes two parameters; this
    /// one calls its own first and second.
    /// </summary>
    public void Dispatch(T1 first, T2 second) =>
        Dispatch(arguments: (first, second), static (listener, sent) => listener(sent.first, sent.second));
}

/// <inheritdoc cref="Relay"/>
public sealed class Relay<T1, T2, T3>(RelayOrder order = RelayOrder.NewestFirst) : RelayBase<Action<T1, T2, T3>>(order)
{
    public void Dispatch(T1 first, T2 second, T3 third) =>
        Dispatch((first, second, third), static (listener, sent) => listener(sent.first, sent.second, sent.third));
}

/// <inheritdoc cref="Relay"/>
public sealed class Relay<T1, T2, T3, T4>(RelayOrder order = RelayOrder.NewestFirst)
    : RelayBase<Action<T1, T2, T3, T4>>(order)
{
    public void Dispatch(T1 first, T2 second, T3 third, T4 fourth) =>
        Dispatch(
            (first, second, third, fourth),
            static (listener, sent) => listener(sent.first, sent.second, sent.third, sent.fourth)
        );
}
