namespace com.quorvane.KOVA;

/// <summary>The pool size of each type of art piece.</summary>
public sealed class LevelReskinnableCount : Asset
{
    [Authored]
    internal Entry[] _entries = [];

    public int GetMaxCount(string typeID) =>
        Array.Find(_entries, entry => entry.levelReskinnableTypeID == typeID).maxCount;

    /// <summary>The most pieces of a type that one room uses.</summary>
    public readonly record struct Entry(string levelReskinnableTypeID, int maxCount);
}
