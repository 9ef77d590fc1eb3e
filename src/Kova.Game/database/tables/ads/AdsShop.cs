namespace com.quorvane.KOVA.Database;

/// <summary>One watch-an-ad pack of the shop.</summary>
public sealed class AdsShop : TableRow
{
    public WatchAdPackItemType RewardType { get; init; }
    public int Value { get; init; }
}
