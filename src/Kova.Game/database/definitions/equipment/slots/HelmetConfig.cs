namespace com.quorvane.KOVA;

/// <summary>An item of the helmet slot.</summary>
public sealed class HelmetConfig : EquipmentConfig
{
    public override EquipmentType EquipmentType => EquipmentType.Helmet;
}
