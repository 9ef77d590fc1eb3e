namespace com.quorvane.KOVA;

/// <summary>An item of the armour slot.</summary>
public sealed class ArmourConfig : EquipmentConfig
{
    public override EquipmentType EquipmentType => EquipmentType.Armour;
}
