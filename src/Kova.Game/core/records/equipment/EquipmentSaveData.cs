/*
 * Stores the kind, guid, level and rarity of one owned item, and derives its category, slot, rank
 * and tech part type from the shared collection. Each derived property looks itself up by
 * equipmentTypeID on first read and then keeps the answer. So equipmentCollectionData must be set
 * before such a read, and a later change of equipmentTypeID does not reach values already kept.
 */
namespace com.quorvane.KOVA;

/// <summary>One equipment item or tech part that the player owns.</summary>
public sealed class EquipmentSaveData
{
    /// <summary>Where items look up what they are. Loading the save sets it.</summary>
    public static EquipmentCollectionData equipmentCollectionData = null!;

    public string equipmentTypeID = "";
    public string guid = "";

    [Saved]
    private int _level;

    [Saved]
    private EquipmentRarity _equipmentRarity;

    /// <summary>
    /// Null means not looked up yet. A fallback is kept like a real answer, so an id without a
    /// config is not looked up again for that property.
    /// </summary>
    private EquipmentType? _equipmentType;
    private EquipmentRank? _equipmentRank;
    private TechPartsType? _techPartsType;
    private EquipmentCategory? _equipmentCategory;

    public int Level
    {
        get => _level;
        set => _level = value;
    }
    public EquipmentRarity EquipmentRarity
    {
        get => _equipmentRarity;
        set => _equipmentRarity = value;
    }

    public EquipmentCategory EquipmentCategory =>
        _equipmentCategory ??= equipmentCollectionData.GetEquipmentCategory(equipmentTypeID);
    public EquipmentType EquipmentType => _equipmentType ??= Config?.EquipmentType ?? EquipmentType.TotalEquipmentType;
    public EquipmentRank EquipmentRank => _equipmentRank ??= Config?.EquipmentRank ?? EquipmentRank.Normal;
    public TechPartsType TechPartsType =>
        _techPartsType ??=
            equipmentCollectionData.GetTechPartsConfig(equipmentTypeID)?.TechPartsType
            ?? TechPartsType.TotalTechPartsType;

    private EquipmentConfig? Config => equipmentCollectionData.GetEquipmentConfig(equipmentTypeID);

    /// <summary>Sorts higher levels first.</summary>
    public static int SortByLevel(EquipmentSaveData lhs, EquipmentSaveData rhs) => rhs._level.CompareTo(lhs._level);

    /// <summary>
    /// Level and guid play no part, so items of different levels can match.
    /// </summary>
    public bool CanMerge(EquipmentSaveData? other) =>
        other != null && other._equipmentRarity == _equipmentRarity && other.equipmentTypeID == equipmentTypeID;
}
