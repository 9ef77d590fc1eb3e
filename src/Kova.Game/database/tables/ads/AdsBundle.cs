namespace com.quorvane.KOVA.Database;

/// <summary>One possible content of the ad bundle popup.</summary>
public sealed class AdsBundle : TableRow
{
    public int Cash { get; init; }
    public int Gold { get; init; }
    public int Blueprint { get; init; }
    public int StandardKey { get; init; }
}
