namespace com.quorvane.KOVA;

/// <summary>An item of the boot slot.</summary>
public sealed class BootConfig : EquipmentConfig
{
    public override EquipmentType EquipmentType => EquipmentType.Boot;
}
