/*
 * Decides by reflection which fields of a type are saved and under which names, and caches the
 * answer per type. The JSON reader, writer and warm-up all walk the same member arrays, so a rule
 * changed here affects both directions at once. It also tells lists from records and builds the
 * empty instances that stand in for absent ones.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kova.Engine;

/// <summary>The fields of a record that its JSON holds: the base class's first, in declaration order.</summary>
internal static class RecordShape
{
    // Shapes may be found ahead on another thread while the game starts.
    private static readonly ConcurrentDictionary<Type, Member[]> Shapes = [];

    public sealed record Member(FieldInfo Field, string Name, string[] FormerNames);

    /// <summary>
    /// Threads that race may both build the array, but only one is kept. Callers share it and must
    /// not alter it.
    /// </summary>
    public static Member[] Of(Type type) =>
        Shapes.GetOrAdd(type, static type => [.. AuthoredFields.All(type).Where(IsSaved).Select(Describe)]);

    /// <summary>The item type of an array or list; none for anything else.</summary>
    public static Type? ItemTypeOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>
    /// Private parameterless constructors count too. A class without one is created with no
    /// constructor or field initializer run, so its fields start at zero or null.
    /// </summary>
    public static object Construct(Type type) =>
        type.IsValueType
        || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            is not null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// Geometry fields are saved in lower case, so a field X becomes "x"; others keep their exact
    /// name.
    /// </summary>
    private static Member Describe(FieldInfo field) =>
        new(
            field,
            IsGeometry(field.DeclaringType!) ? field.Name.ToLowerInvariant() : field.Name,
            [.. field.GetCustomAttributes<FormerNameAttribute>().Select(former => former.Name)]
        );

    /// <summary>
    /// The saved mark wins over the not-saved one, but neither admits a type that cannot be held.
    /// </summary>
    private static bool IsSaved(FieldInfo field) =>
        (field.IsDefined(typeof(SavedAttribute)) || (field.IsPublic && !field.IsDefined(typeof(NotSavedAttribute))))
        && CanHold(field.FieldType);

    private static bool CanHold(Type type)
    {
        // Comes first because List<> lives in a System namespace and would be refused below.
        // Nesting unwraps step by step: List<int[]>, int[], int.
        if (ItemTypeOf(type) is { } item)
            return CanHold(item);
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || IsGeometry(type))
            return true;
        bool isOurs = type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;
        bool isRunningState =
            type.IsAssignableTo(typeof(Delegate))
            || type.IsAssignableTo(typeof(IRelay))
            || type.IsAssignableTo(typeof(EngineObject));
        // Abstract types and interfaces are refused, as no instance of them could be constructed.
        return isOurs && !type.IsAbstract && !isRunningState;
    }

    private static bool IsGeometry(Type type) =>
        type == typeof(Vector2)
        || type == typeof(Vector3)
        || type == typeof(Vector4)
        || type == typeof(Quaternion)
        || type == typeof(Vector2Int)
        || type == typeof(Color);
}
