using System.Reflection;
using System.Text.RegularExpressions;

namespace Kova.Playtest;

/// <summary>Does to types what the binding map does to live contexts.</summary>
internal static class BindingResolver
{
    /// <summary>A context type, and what the paths to its members begin with.</summary>
    public readonly record struct Nesting(string BaseName, Type Context)
    {
        public MemberTable Members => MemberTable.Of(Context);
    }

    private static readonly Dictionary<Type, Type[]> Kinds = [];

    public static Type[] AllContexts => KindsOf(typeof(IContext));

    /// <summary>The types that a member of a declared type can hold.</summary>
    public static Type[] KindsOf(Type declared) =>
        Kinds.TryGetValue(declared, out var kinds)
            ? kinds
            : Kinds[declared] = [
                .. declared
                    .Assembly.GetTypes()
                    .Where(type => !type.IsAbstract && !type.ContainsGenericParameters && type.IsAssignableTo(declared))
                    .DefaultIfEmpty(declared),
            ];

    /// <summary>The levels at which a path could match, in the order that the map tries them.</summary>
    public static IEnumerable<Nesting> LevelsFor(string path, Type context) =>
        LevelsFrom(new Nesting("", context), path, []);

    private static IEnumerable<Nesting> LevelsFrom(Nesting level, string path, Type[] enclosing)
    {
        yield return level;
        foreach (var property in level.Members.Nested)
        {
            var declared = property.PropertyType.GetElementType() ?? property.PropertyType;
            string baseName = BaseNameOf(property, level.BaseName, path);

            // A path without a point is offered to every nested context.
            bool wanders = !path.Contains('.') && declared != typeof(IContext) && !enclosing.Contains(declared);
            if (!wanders && !path.Contains(baseName))
                continue;
            foreach (
                var below in KindsOf(declared)
                    .SelectMany(kind => LevelsFrom(new Nesting(baseName, kind), path, [.. enclosing, declared]))
            )
                yield return below;
        }
    }

    private static string BaseNameOf(PropertyInfo property, string outer, string path)
    {
        string name = outer + property.Name;
        if (!property.PropertyType.IsArray)
            return name + ".";
        return Regex.Match(path, Regex.Escape(name) + @"\d+\.") is { Success: true } element
            ? element.Value
            : name + "0.";
    }
}
