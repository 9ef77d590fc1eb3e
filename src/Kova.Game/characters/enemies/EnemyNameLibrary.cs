namespace com.quorvane.KOVA;

/// <summary>The text keys of enemies' names.</summary>
public sealed class EnemyNameLibrary : Asset
{
    [Authored]
    public NameBinding[] names = [];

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
