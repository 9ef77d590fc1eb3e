using System.Reflection;

namespace Kova.Engine;

/// <summary>What is the same for all behaviours of one type: their order, and the tick lists they belong in.</summary>
internal sealed class BehaviourKind
{
    private static readonly Dictionary<Type, BehaviourKind> Kinds = [];

    private BehaviourKind(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        Lists = [ListFor(Tick.Fixed, "FixedUpdate"), ListFor(Tick.Update, "Update"), ListFor(Tick.Late, "LateUpdate")];

        TickList? ListFor(Tick tick, string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            == typeof(Behaviour)
                ? null
                : Ticks.ListOf(tick, Order);
    }

    public int Order { get; }

    /// <summary>By tick; none where the type does not override it.</summary>
    public TickList?[] Lists { get; }

    public static BehaviourKind Of(Type type) =>
        Kinds.TryGetValue(type, out var kind) ? kind : Kinds[type] = new BehaviourKind(type);
}
