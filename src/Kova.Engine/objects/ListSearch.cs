namespace Kova.Engine;

/// <summary>Searches of the engine's own lists of objects.</summary>
internal static class ListSearch
{
    /// <summary>
    /// Where an object was last put in a list, or -1. Unlike <see cref="List{T}.LastIndexOf(T)"/> it compares only the
    /// references, so it reads the list alone and not each object that it passes over, which in a list of a crowd's
    /// parts is mostly out of the cache.
    /// </summary>
    public static int LastIndexOfSame<T>(this List<T> list, T item)
        where T : class?
    {
        var items = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(items[i], item))
                return i;
        }
        return -1;
    }
}
