namespace com.quorvane.KOVA.Database;

/// <summary>A pack of ad-skip tickets, named by its product id.</summary>
public sealed class AdSkipBundle : TableRow
{
    public int NumTickets { get; init; }
}
