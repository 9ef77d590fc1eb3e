namespace com.quorvane.KOVA;

/// <summary>An item of the attachment slot.</summary>
public sealed class AttachmentConfig : EquipmentConfig
{
    public override EquipmentType EquipmentType => EquipmentType.Attachment;
}
