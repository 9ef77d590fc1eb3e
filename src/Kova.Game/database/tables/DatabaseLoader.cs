namespace com.quorvane.KOVA;

/// <summary>Reads every tuning table as the first step of the boot.</summary>
public sealed class DatabaseLoader : Behaviour
{
    private static Table.Reading? _ahead;

    private bool _loaded;

    static DatabaseLoader() => GameLoop.OnReset += () => _ahead = null;

    public bool Loaded => _loaded;

    /// <summary>The row class of every table.</summary>
    public static IEnumerable<Type> Tables =>
        typeof(DatabaseLoader)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TableRow)) && !type.IsAbstract);

    /// <summary>Starts reading the tables' files on other threads while the boot scene is put together.</summary>
    public static void ReadAhead() => _ahead ??= Table.ReadAhead(() => Tables);

    /// <summary>Ends in its first step. A bad cell stops it, and the database then never counts as loaded.</summary>
    public IEnumerator Load()
    {
        if (!_loaded)
        {
            var reading = _ahead ?? Table.ReadAhead(() => Tables);
            _ahead = null;
            reading.Install();
            _loaded = true;
        }
        LootingDropConfig.Initialise();
        yield break;
    }
}
