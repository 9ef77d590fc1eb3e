/*
 * Turns a member found by name into a pair of typed delegates, so that a binding can use it again
 * and again without reflection. Find answers from a cache or, on a miss, takes the first member
 * that passes Fits and hands it to Compile. From there a property goes through OfProperty and a
 * field through Generated. Require is the same search for callers that cannot go on without the
 * member: it throws where Find answers null.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kova.Engine.Animation;

/// <summary>Reads and writes a field or property, found by name, without boxing its value.</summary>
internal sealed record Member<T>(Func<object, T> Get, Action<object, T> Set)
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// A null entry records that a type has no such member, so a failed search is not repeated
    /// either. Being static in a generic type, the cache is separate for each T.
    /// </summary>
    private static readonly Dictionary<(Type, string), Member<T>?> Known = [];

    private static readonly MethodInfo OfPropertyOn = typeof(Member<T>).GetMethod(
        nameof(OfProperty),
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    public static Member<T> Require(object owner, string name) =>
        Find(owner.GetType(), name) ?? throw new ArgumentException($"{owner.GetType().Name} has no {name} to animate.");

    public static Member<T>? Find(Type type, string name)
    {
        if (!Known.TryGetValue((type, name), out var member))
            Known[(type, name)] = member = type.GetMember(name, Any).FirstOrDefault(Fits) is { } info
                ? Compile(info)
                : null;
        return member;
    }

    /// <summary>
    /// The type must match exactly: with T as float, an int property of the right name is passed
    /// over, as are a property without a setter and a readonly field.
    /// </summary>
    private static bool Fits(MemberInfo info) =>
        info switch
        {
            PropertyInfo property => property.PropertyType == typeof(T)
                && property is { CanRead: true, CanWrite: true },
            FieldInfo field => field.FieldType == typeof(T) && !field.IsInitOnly,
            _ => false,
        };

    /// <summary>
    /// A property is called through its own accessors. A field is reached through code made for it, by a compiler that
    /// the game loads only then: its own animated members are all properties.
    /// </summary>
    private static Member<T> Compile(MemberInfo info) =>
        info is PropertyInfo property
            ? (Member<T>)OfPropertyOn.MakeGenericMethod(property.DeclaringType!).Invoke(null, [property])!
            : Generated(info);

    private static Member<T> OfProperty<TOwner>(PropertyInfo property)
        where TOwner : class
    {
        // These delegates take the owner as their first argument, typed as the declaring class, so
        // the wrappers below cast it from object.
        var get = property.GetMethod!.CreateDelegate<Func<TOwner, T>>();
        var set = property.SetMethod!.CreateDelegate<Action<TOwner, T>>();
        return new(owner => get((TOwner)owner), (owner, value) => set((TOwner)owner, value));
    }

    /// <summary>
    /// Inlined into Compile, this body could make the runtime load the expression compiler even
    /// where only properties are bound.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Member<T> Generated(MemberInfo field)
    {
        var owner = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(T));
        var access = Expression.MakeMemberAccess(Expression.Convert(owner, field.DeclaringType!), field);
        return new(
            Expression.Lambda<Func<object, T>>(access, owner).Compile(),
            Expression.Lambda<Action<object, T>>(Expression.Assign(access, value), owner, value).Compile()
        );
    }
}
