namespace com.quorvane.KOVA;

/// <summary>Which balances changed in this frame; the hub announces and saves them once, at its end.</summary>
public sealed class ResourceState
{
    public static readonly ResourceState instance = new();
    public static readonly Relay<ResourceState> onChanged = new();

    public readonly HashSet<TokenType> changedTokens = [];
    public bool cashChanged;
    public bool goldChanged;

    static ResourceState() => GameLoop.OnReset += ForgetAll;

    public bool HasChanged() => cashChanged || goldChanged || changedTokens.Count > 0;

    public void Reset()
    {
        cashChanged = false;
        goldChanged = false;
        changedTokens.Clear();
    }

    private static void ForgetAll()
    {
        instance.Reset();
        onChanged.RemoveAll();
        Cash.onTrySpendCash.RemoveAll();
        Gold.onTrySpendGold.RemoveAll();
    }
}
