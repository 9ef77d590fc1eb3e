namespace com.quorvane.KOVA;

/// <summary>One tech part. Its stat depends only on its kind and rarity.</summary>
public abstract class TechPartsConfig : BaseEquipmentConfig
{
    /// <summary>The powerup that the part improves from rare upwards.</summary>
    public int powerupID;

    public override int SetID => 0;
    public override EquipmentRank EquipmentRank => EquipmentRank.Normal;
    public override EquipmentCategory EquipmentCategory => EquipmentCategory.TechParts;
    public abstract TechPartsType TechPartsType { get; }

    public virtual float GetHealthValue(EquipmentRarity equipmentRarity) => AnyRow(equipmentRarity)?.Health ?? 0;

    public virtual float GetAttackValue(EquipmentRarity equipmentRarity) => AnyRow(equipmentRarity)?.Attack ?? 0;

    /// <summary>The attack value of an attack part, else the health value.</summary>
    public float GetMainStatValue(bool attack, EquipmentRarity equipmentRarity) =>
        attack ? GetAttackValue(equipmentRarity) : GetHealthValue(equipmentRarity);

    protected TechPartsMetaConfig? OwnRow(EquipmentRarity rarity) =>
        TechPartsMetaConfig.FindEntity(row => row.TechPartsType == TechPartsType && row.Rarity == rarity);

    private static TechPartsMetaConfig? AnyRow(EquipmentRarity rarity) =>
        TechPartsMetaConfig.FindEntity(row => row.Rarity == rarity);
}
