namespace com.quorvane.KOVA;

/// <summary>A tech part of the three defence slots.</summary>
public sealed class DefenceTechPartsConfig : TechPartsConfig
{
    public override TechPartsType TechPartsType => TechPartsType.Defence;

    public override float GetHealthValue(EquipmentRarity equipmentRarity) => OwnRow(equipmentRarity)?.Health ?? 0;
}
