using System.Linq.Expressions;
using System.Reflection;

namespace Kova.Engine.Animation;

/// <summary>Reads and writes a field or property, found by name, without boxing its value.</summary>
internal sealed record Member<T>(Func<object, T> Get, Action<object, T> Set)
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly Dictionary<(Type, string), Member<T>?> Known = [];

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

    private static bool Fits(MemberInfo info) =>
        info switch
        {
            PropertyInfo property => property.PropertyType == typeof(T)
                && property is { CanRead: true, CanWrite: true },
            FieldInfo field => field.FieldType == typeof(T) && !field.IsInitOnly,
            _ => false,
        };

    private static Member<T> Compile(MemberInfo info)
    {
        var owner = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(T));
        var access = Expression.MakeMemberAccess(Expression.Convert(owner, info.DeclaringType!), info);
        return new(
            Expression.Lambda<Func<object, T>>(access, owner).Compile(),
            Expression.Lambda<Action<object, T>>(Expression.Assign(access, value), owner, value).Compile()
        );
    }
}
