namespace com.quorvane.KOVA;

/// <summary>The text keys of enemies' names.</summary>
public sealed class EnemyNameLibrary : Asset
{
    // The bindings may come from every enemy's template, which the menu has no need of: they are then made the first
    // time they are read, and not while the game starts.
    [Authored]
    internal AssetReference<NameBinding[]>? _bindings;

    private NameBinding[]? _names;

    public EnemyNameLibrary() { }

    /// <summary>A library whose bindings are made when they are first read.</summary>
    public EnemyNameLibrary(Func<NameBinding[]> make) => _bindings = new("enemy names", make);

    public NameBinding[] names
    {
        get => _names ??= _bindings?.Asset ?? [];
        set => _names = value;
    }

    public bool TryGetName(int enemyHash, out string enemyName)
    {
        enemyName = Array.Find(names, binding => binding.enemyHash == enemyHash)?.name ?? "";
        return enemyName.Length > 0;
    }

    /// <summary>One enemy's key; an empty one means that it has no name.</summary>
    public sealed class NameBinding
    {
        public int enemyHash;

        [LocaliseKey]
        public string name = "";
    }
}
