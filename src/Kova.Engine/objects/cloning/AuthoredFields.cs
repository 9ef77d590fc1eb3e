using System.Reflection;

namespace Kova.Engine;

/// <summary>Which fields of a type cloning copies.</summary>
public static class AuthoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Cache = [];

    /// <summary>
    /// The authored ones. A plain class that marks none counts as authored throughout, but for its relays and
    /// whatever is marked <see cref="NotClonedAttribute"/>.
    /// </summary>
    public static IReadOnlyList<FieldInfo> Of(Type type) => Lookup(type);

    /// <summary>Every instance field, the base class's first, each class's in declaration order.</summary>
    public static IEnumerable<FieldInfo> All(Type? type) =>
        type is null ? [] : All(type.BaseType).Concat(type.GetFields(Declared).OrderBy(field => field.MetadataToken));

    /// <summary>The property that a field backs, or else the field itself.</summary>
    public static MemberInfo MemberOf(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) ?? (MemberInfo)field
            : field;

    internal static FieldInfo[] Lookup(Type type)
    {
        if (Cache.TryGetValue(type, out var fields))
            return fields;
        fields = [.. All(type).Where(Has<AuthoredAttribute>)];
        if (fields.Length == 0 || type.IsValueType)
            fields = [.. All(type).Where(field => !Has<NotClonedAttribute>(field) && !IsRelay(field))];
        return Cache[type] = fields;
    }

    private static bool IsRelay(FieldInfo field) => field.FieldType.IsAssignableTo(typeof(IRelay));

    private static bool Has<T>(FieldInfo field)
        where T : Attribute => field.IsDefined(typeof(T)) || MemberOf(field).IsDefined(typeof(T));
}
