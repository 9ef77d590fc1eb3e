namespace com.quorvane.KOVA;

/// <summary>A tech part of the three attack slots.</summary>
public sealed class AttackTechPartsConfig : TechPartsConfig
{
    public override TechPartsType TechPartsType => TechPartsType.Attack;

    public override float GetAttackValue(EquipmentRarity equipmentRarity) => OwnRow(equipmentRarity)?.Attack ?? 0;
}
