namespace com.quorvane.KOVA.Database;

/// <summary>One dealer offer. Nothing in the game shows these.</summary>
public sealed class AdsDealer : TableRow
{
    public int Cost { get; init; }
    public float Probability { get; init; }
    public int BlueprintsMin { get; init; }
    public int BlueprintsMax { get; init; }
    public IReadOnlyList<EquipmentType>? CommonEquipmentTypes { get; init; }
    public IReadOnlyList<EquipmentType>? UncommonEquipmentTypes { get; init; }
}
