/*
 * Reads by reflection which members of a component type carry the binding attributes, and keeps
 * one result per type. Of returns the cached description or builds it on the first request, with
 * Marked filtering the members in the order that MemberOrder gives. UIBaseBinding then matches the
 * result against what a context offers.
 */
using System.Collections.Concurrent;
using System.Reflection;
using static com.quorvane.ui.UIBindingMap;

namespace com.quorvane.ui;

/// <summary>What a binding component type has marked as bindable.</summary>
internal sealed class BindingDescription(Type type)
{
    // Filled on the main thread and by the warm-up's.
    private static readonly ConcurrentDictionary<Type, BindingDescription> Cache = [];

    public PropertyContextInfo[] Properties { get; } =
    [
        .. Marked<PropertyInfo, UIBindablePropertyAttribute>(MemberOrder.Properties(type))
            .Select(property => new PropertyContextInfo(property)),
    ];

    public BindableMethodInfo[] Methods { get; } =
    [
        .. Marked<MethodInfo, UIBindableMethodAttribute>(MemberOrder.Methods(type))
            .Select(method => new BindableMethodInfo(method)),
    ];

    /// <summary>
    /// Where several methods are marked the last one wins, which by MemberOrder's order comes from
    /// the most basic type that has any.
    /// </summary>
    public MethodContextInfo? ListReceiver { get; } =
        Marked<MethodInfo, UIBindableListAttribute>(MemberOrder.Methods(type))
            .Select(method => new MethodContextInfo(method))
            .LastOrDefault();

    public static BindingDescription Of(Type type) => Cache.GetOrAdd(type, static type => new(type));

    private static IEnumerable<T> Marked<T, TMarker>(IEnumerable<T> members)
        where T : MemberInfo => members.Where(member => member.IsDefined(typeof(TMarker)));
}
