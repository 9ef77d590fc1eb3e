/*
 * Turns a runtime type into the text that would refer to it in C# code. Of tries the simple cases
 * first, namely keywords, generic parameters and arrays, and passes the rest to Qualified. That
 * method builds the name from the outermost type inwards and calls Of again for each type
 * argument.
 */
namespace com.quorvane.utils;

/// <summary>Writes a reference to a type the way C# source does.</summary>
internal static class TypeSpelling
{
    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(char)] = "char",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(decimal)] = "decimal",
        [typeof(string)] = "string",
        [typeof(object)] = "object",
        [typeof(void)] = "void",
    };

    public static string Of(Type type)
    {
        if (Keywords.TryGetValue(type, out string? keyword))
            return keyword;
        // Must come before Qualified, because a generic parameter has a declaring type and would
        // be written as if nested in it.
        if (type.IsGenericParameter)
            return type.Name;
        // One comma fewer than the rank: a two-dimensional int array becomes "int[,]".
        if (type.IsArray)
            return $"{Of(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]";
        return Qualified(type, type.GetGenericArguments());
    }

    /// <summary>
    /// Cuts the arity mark: "List`1" becomes "List".
    /// </summary>
    public static string WithoutArity(string name) => name.Split('`')[0];

    /// <summary>A nested type lists the arguments of its enclosing types before its own.</summary>
    private static string Qualified(Type type, Type[] arguments)
    {
        // For Dictionary<string, int>.Enumerator both arguments belong to the outer type, so
        // outerCount is 2: the dictionary is written with both and Enumerator with none.
        int outerCount = type.DeclaringType?.GetGenericArguments().Length ?? 0;
        string? outer = type.DeclaringType is { } enclosing
            ? Qualified(enclosing, arguments[..outerCount])
            : type.Namespace;
        string name = WithoutArity(type.Name);
        if (arguments.Length > outerCount)
            name += $"<{string.Join(", ", arguments[outerCount..].Select(Of))}>";
        return string.IsNullOrEmpty(outer) ? name : $"{outer}.{name}";
    }
}
