namespace com.quorvane.KOVA.Database;

/// <summary>The price of raising any item from <c>Level</c> to the next, and the totals so far.</summary>
public sealed class EquipmentUpgradeCost : TableRow
{
    public int Level { get; init; }
    public int Cash { get; init; }
    public int Token { get; init; }
    public int CashAccumulate { get; init; }
    public int TokenAccumulate { get; init; }
}
