namespace com.quorvane.KOVA;

/// <summary>What a watch-an-ad pack of the shop grants.</summary>
public enum WatchAdPackItemType
{
    Cash = 0,
    Gold = 1,
}
