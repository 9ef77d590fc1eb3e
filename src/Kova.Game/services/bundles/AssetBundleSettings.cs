namespace com.quorvane.KOVA;

/// <summary>The names of the bundles, and whether the boot fetches what the player needs next.</summary>
public sealed class AssetBundleSettings : Asset
{
    public const int INVALID_ID = -1;

    [Authored]
    public bool downloadBundlesOnStart;

    [Authored]
    public Bundle[] bundles = [];

    public bool TryGetBundle(int bundleID, out Bundle? found) =>
        (found = Array.Find(bundles, bundle => bundle.id == bundleID)) is not null;

    public sealed class Bundle
    {
        [UniqueID(4)]
        public int id = INVALID_ID;
        public string name = "";
    }
}
