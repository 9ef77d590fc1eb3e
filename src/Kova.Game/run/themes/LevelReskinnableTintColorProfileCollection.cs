/*
 * Finds the tint of an art type through a dictionary filled from the authored entries. BuildCache
 * has to run before the first lookup and again after the entries change, because lookups read the
 * dictionary alone and answer white for a type it lacks.
 */
namespace com.quorvane.KOVA;

/// <summary>A level's tints, by type of art piece.</summary>
public sealed class LevelReskinnableTintColorProfileCollection : Asset
{
    [Authored]
    public Entry[] levelReskinnableTintColorProfileEntries = [];

    private readonly Dictionary<
        string,
        LevelReskinnableTintColorProfile
    > _levelReskinnableTintColorProfileEntriesCache = [];

    public void BuildCache()
    {
        _levelReskinnableTintColorProfileEntriesCache.Clear();
        // Assigning by key lets a repeated type pass without an exception, and its last entry
        // wins.
        foreach (var (typeID, profile) in levelReskinnableTintColorProfileEntries)
            _levelReskinnableTintColorProfileEntriesCache[typeID] = profile;
    }

    public Color GetSubWorldThemeTintColor(string typeID, SubWorldTheme subWorldTheme) =>
        _levelReskinnableTintColorProfileEntriesCache
            .GetValueOrDefault(typeID)
            ?.GetSubWorldThemeTintColor(subWorldTheme)
        ?? Color.White;

    /// <summary>The tints of one type.</summary>
    public readonly record struct Entry(
        string typeID,
        LevelReskinnableTintColorProfile levelReskinnableTintColorProfile
    );
}
