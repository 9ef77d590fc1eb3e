namespace com.quorvane.KOVA.Database;

/// <summary>The stats of one item at level 0 and their growth, before its rarity scales them.</summary>
public sealed class EquipmentConfig : TableRow
{
    public string TypeID { get; init; } = "";
    public EquipmentType EquipmentType { get; init; }
    public float HealthBase { get; init; }
    public float HealthIncreasePerLevel { get; init; }
    public float AttackBase { get; init; }
    public float AttackIncreasePerLevel { get; init; }
}
