namespace com.quorvane.KOVA.Database;

/// <summary>The level cap and stat scales of one slot at one rarity.</summary>
public sealed class EquipmentMetaConfig : TableRow
{
    public EquipmentType EquipmentType { get; init; }
    public EquipmentRarity Rarity { get; init; }

    /// <summary>The number of levels: the highest, counted from 0, is one less.</summary>
    public int MaxLevel { get; init; }
    public float HealthBaseScale { get; init; }
    public float HealthIncreasePerLevelScale { get; init; }
    public float AttackBaseScale { get; init; }
    public float AttackIncreasePerLevelScale { get; init; }

    public static EquipmentMetaConfig? Find(EquipmentType slot, EquipmentRarity rarity) =>
        EquipmentMetaConfig.Entities.TryFindKey(
            (slot, rarity),
            static row => (row.EquipmentType, row.Rarity),
            out var found
        )
            ? found
            : null;
}
