namespace com.quorvane.KOVA;

/// <summary>An item of the gadget slot.</summary>
public sealed class GadgetConfig : EquipmentConfig
{
    public override EquipmentType EquipmentType => EquipmentType.Gadget;
}
