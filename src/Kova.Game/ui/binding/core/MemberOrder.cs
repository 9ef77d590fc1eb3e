using System.Reflection;

namespace com.quorvane.ui;

/// <summary>The order in which binding looks at a type's members: its own as declared, then each base type's.</summary>
internal static class MemberOrder
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<MethodInfo> Methods(Type type) =>
        Of(type, level => level.GetMethods(Declared)).Where(method => !method.IsSpecialName && !method.IsGenericMethod);

    public static IEnumerable<PropertyInfo> Properties(Type type) =>
        Of(type, level => level.GetProperties(Declared))
            .Where(property => property.GetIndexParameters().Length == 0)
            .DistinctBy(property => property.Name);

    public static IEnumerable<FieldInfo> Fields(Type type) => Of(type, level => level.GetFields(Declared));

    // A base type's private members count too, so that views can share a base without widening its fields.
    private static IEnumerable<T> Of<T>(Type? type, Func<Type, T[]> declaredBy)
        where T : MemberInfo =>
        type is null
            ? []
            : declaredBy(type).OrderBy(member => member.MetadataToken).Concat(Of(type.BaseType, declaredBy));
}
