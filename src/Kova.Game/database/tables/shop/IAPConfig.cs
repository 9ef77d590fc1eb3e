namespace com.quorvane.KOVA.Database;

/// <summary>A named price or amount of the purchase settings.</summary>
public sealed class IAPConfig : TableRow
{
    public float value { get; init; }
}
