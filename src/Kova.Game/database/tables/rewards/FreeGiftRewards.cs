namespace com.quorvane.KOVA.Database;

/// <summary>The unscaled cash of one of a player's first free gifts, in claim order.</summary>
public sealed class FreeGiftRewards : TableRow
{
    public int Cash { get; init; }
}
