/*
 * Names a type without its namespace by recursing through generic arguments, so a dictionary reads
 * as "Dictionary<string, List<int>>"; non-generic types take their name from the cache in
 * Reflection.
 */
namespace com.quorvane.utils;

/// <summary>Short readable type names.</summary>
public static class ReflectionExtensions
{
    public static string NiceDisplayName(this Type? type)
    {
        if (type == null)
            return "NULL";
        if (!type.IsGenericType)
            return Reflection.GetTypeNameAndNamespace(type)!.name;
        string arguments = string.Join(", ", type.GetGenericArguments().Select(NiceDisplayName));
        return $"{TypeSpelling.WithoutArity(type.Name)}<{arguments}>";
    }
}
