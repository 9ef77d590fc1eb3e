namespace com.quorvane.KOVA;

/// <summary>One piece of hero equipment, before anyone owns it.</summary>
public abstract class EquipmentConfig : BaseEquipmentConfig
{
    public int setID;
    public EquipmentRank equipmentRank = EquipmentRank.Normal;

    private Database.EquipmentConfig? _equipmentConfig;

    public override int SetID => setID;
    public override EquipmentRank EquipmentRank => equipmentRank;
    public override EquipmentCategory EquipmentCategory => EquipmentCategory.HeroEquipment;
    public abstract EquipmentType EquipmentType { get; }

    /// <summary>Links the item to its row of stats, which are 0 until then.</summary>
    public void SetupEquipmentConfig()
    {
        _equipmentConfig = Database.EquipmentConfig.FindEntity(row => row.TypeID == typeID);
        if (_equipmentConfig is null)
            Log.Error($"EquipmentConfig not found with typeID {typeID}");
    }

    /// <summary>The level counts from 0, as saved.</summary>
    public float GetHealthValue(int level, EquipmentRarity equipmentRarity)
    {
        var meta = EquipmentMetaConfig.Find(EquipmentType, equipmentRarity);
        return _equipmentConfig is { } row
            ? (meta?.HealthBaseScale ?? 1) * row.HealthBase
                + (meta?.HealthIncreasePerLevelScale ?? 1) * (row.HealthIncreasePerLevel * level)
            : 0;
    }

    /// <summary>The level counts from 0, as saved.</summary>
    public float GetAttackValue(int level, EquipmentRarity equipmentRarity)
    {
        var meta = EquipmentMetaConfig.Find(EquipmentType, equipmentRarity);
        return _equipmentConfig is { } row
            ? (meta?.AttackBaseScale ?? 1) * row.AttackBase
                + (meta?.AttackIncreasePerLevelScale ?? 1) * (row.AttackIncreasePerLevel * level)
            : 0;
    }

    /// <summary>The attack value of an attack item, else the health value; the level counts from 0.</summary>
    public float GetMainStatValue(bool attack, int level, EquipmentRarity equipmentRarity) =>
        attack ? GetAttackValue(level, equipmentRarity) : GetHealthValue(level, equipmentRarity);
}
