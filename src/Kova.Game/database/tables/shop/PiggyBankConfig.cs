namespace com.quorvane.KOVA.Database;

/// <summary>A piggy bank, named by its product id: first for players who never paid, then for those who did.</summary>
public sealed class PiggyBankConfig : TableRow
{
    public int GoldReward { get; init; }
}
