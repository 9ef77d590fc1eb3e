/*
 * Searches the loaded assemblies for types and produces their source-style names. Lookups run
 * inside Guarded, which turns an exception into a logged error and a null result, so callers must
 * handle null. The assembly list and the described names are kept in static fields after first
 * use, while type searches scan anew on each call. TypeSpelling does the actual spelling.
 */
using System.Reflection;

namespace com.quorvane.utils;

/// <summary>Finds types by name and spells them as source code does; for tools, not for per-frame code.</summary>
public static class Reflection
{
    private static readonly Dictionary<Type, TypeNameAndNamespace> _sTypesAndNamespaces = [];
    /// <summary>
    /// Taken once, on first demand; assemblies loaded afterwards are not searched.
    /// </summary>
    private static List<Assembly>? _sAllAssemblies;

    private static IEnumerable<Type> AllTypes => GetAllAssemblies().SelectMany(assembly => assembly.GetTypes());

    public static List<Assembly> GetAllAssemblies() => _sAllAssemblies ??= [.. AppDomain.CurrentDomain.GetAssemblies()];

    /// <summary>The generic types, and only those, that derive from a type.</summary>
    public static List<Type>? GetAllSubTypesOfType(Type type) =>
        Guarded(
            "GetAllSubtypesOfType",
            () => AllTypes.Where(t => t.IsGenericType && type.IsAssignableFrom(t.GetGenericTypeDefinition())).ToList()
        );

    /// <summary>
    /// The first match wins, and a blank namespace matches any. First throws when nothing fits,
    /// which Guarded logs and returns as null. A generic type's Name carries its arity, as in
    /// "List`1".
    /// </summary>
    public static Type? GetType(string className, string? nameSpace) =>
        Guarded(
            "GetType",
            () =>
                AllTypes.First(t =>
                    t.Name == className && (string.IsNullOrWhiteSpace(nameSpace) || t.Namespace == nameSpace)
                )
        );

    /// <summary>
    /// Needs the runtime's spelling, in which a nested type follows a plus sign: "A.Outer+Inner".
    /// </summary>
    public static Type? GetType(string fullName) =>
        Guarded("GetType", () => AllTypes.First(t => t.FullName == fullName));

    public static TypeNameAndNamespace? GetTypeNameAndNamespace(Type? type)
    {
        if (type == null)
            return null;
        // Only a successful description is cached, so a failed one is tried again on the next
        // call.
        return _sTypesAndNamespaces.GetValueOrDefault(type)
            ?? Guarded("GetTypeNameAndNamespace", () => _sTypesAndNamespaces[type] = Describe(type));
    }

    /// <summary>
    /// Replace strips the namespace wherever it occurs, so a List of Lists of int becomes
    /// "List&lt;List&lt;int&gt;&gt;", while arguments from other namespaces stay qualified.
    /// </summary>
    private static TypeNameAndNamespace Describe(Type type)
    {
        string fullName = TypeSpelling.Of(type);
        return string.IsNullOrEmpty(type.Namespace)
            ? new TypeNameAndNamespace(fullName, null, fullName)
            : new TypeNameAndNamespace(fullName.Replace(type.Namespace + ".", ""), type.Namespace, fullName);
    }

    /// <summary>
    /// The lookup must finish its enumeration inside the delegate: a lazy sequence returned from it
    /// would throw later, outside this try.
    /// </summary>
    private static T? Guarded<T>(string operation, Func<T> lookUp)
        where T : class
    {
        try
        {
            return lookUp();
        }
        catch (Exception failure)
        {
            Log.Error($"Exception! ReflectionUtility:{operation} - {failure}");
            return null;
        }
    }

    public sealed class TypeNameAndNamespace
    {
        public readonly string name;
        public readonly string? nameSpace;
        public readonly string fullName;

        public TypeNameAndNamespace(string name, string? nameSpace, string fullName) =>
            (this.name, this.nameSpace, this.fullName) = (name, nameSpace, fullName);

        /// <summary>
        /// Splits at the last dot: "A.B.C" gives name "C" and namespace "A.B". Without a dot,
        /// LastIndexOf returns -1, so the name starts at 0 and the namespace is null.
        /// </summary>
        public TypeNameAndNamespace(string fullName)
        {
            int dot = fullName.LastIndexOf('.');
            name = fullName[(dot + 1)..];
            nameSpace = dot < 0 ? null : fullName[..dot];
            this.fullName = fullName;
        }

        public override string ToString() => fullName;
    }
}
