namespace com.quorvane.KOVA;

/// <summary>Reads every tuning table as the first step of the boot.</summary>
public sealed class DatabaseLoader : Behaviour
{
    private bool _loaded;

    public bool Loaded => _loaded;

    /// <summary>The row class of every table.</summary>
    public static IEnumerable<Type> Tables =>
        typeof(DatabaseLoader)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TableRow)) && !type.IsAbstract);

    /// <summary>Ends in its first step. A bad cell stops it, and the database then never counts as loaded.</summary>
    public IEnumerator Load()
    {
        if (!_loaded)
        {
            Table.Load(Tables);
            _loaded = true;
        }
        LootingDropConfig.Initialise();
        yield break;
    }
}
