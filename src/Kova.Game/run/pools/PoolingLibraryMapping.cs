namespace com.quorvane.KOVA;

/// <summary>Gives pool keys their names back.</summary>
public sealed class PoolingLibraryMapping : Asset
{
    [Authored]
    public Entry[] poolingLibraryEntries = [];

    public string GetID(int hash) =>
        Array.Find(poolingLibraryEntries, entry => entry.hash == hash)?.id ?? hash.ToString();

    /// <summary>A pool's name, key and template.</summary>
    public sealed class Entry
    {
        public string id = "";
        public int hash;
        public PoolingComponent prefab = null!;
    }
}
