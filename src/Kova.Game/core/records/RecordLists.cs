namespace com.quorvane.KOVA;

/// <summary>Look-ups in the lists of the save records. Views ask every frame, so these make no closure.</summary>
internal static class RecordLists
{
    public static T? FindBy<T, TKey>(this List<T>? list, TKey key, Func<T, TKey, bool> matches)
        where T : class
    {
        for (var i = 0; i < list?.Count; i++)
        {
            if (list[i] is { } entry && matches(entry, key))
                return entry;
        }
        return null;
    }

    /// <summary>As <see cref="FindBy"/>, but an empty id finds nothing.</summary>
    public static T? FindById<T>(this List<T>? list, string? id, Func<T, string, bool> matches)
        where T : class => string.IsNullOrEmpty(id) ? null : list.FindBy(id, matches);

    public static T AddNew<T>(this List<T> list, T entry)
    {
        list.Add(entry);
        return entry;
    }
}
