namespace com.quorvane.KOVA;

/// <summary>A crate that the shop sells.</summary>
// TODO: its kind, keys, ways to open and guarantees.
public sealed class IAPCratePack
{
    [LocaliseKey]
    public string contentsFmtKey = "";
    public ContentsData contents = new();

    /// <summary>What the crate can drop.</summary>
    public sealed class ContentsData
    {
        public GachaDropRarityProbabilities dropRates = new();
    }
}
