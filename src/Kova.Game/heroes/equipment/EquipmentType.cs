namespace com.quorvane.KOVA;

/// <summary>The loadout slots. A tech part reports the closing count.</summary>
public enum EquipmentType
{
    Weapon = 0,
    Armour = 1,
    Attachment = 2,
    Helmet = 3,
    Gadget = 4,
    Boot = 5,
    TotalEquipmentType = 6,
}
