namespace com.quorvane.KOVA.Database;

/// <summary>A named, inclusive range that later free gifts draw from.</summary>
public sealed class FreeGiftRanges : TableRow
{
    public int Min { get; init; }
    public int Max { get; init; }
}
