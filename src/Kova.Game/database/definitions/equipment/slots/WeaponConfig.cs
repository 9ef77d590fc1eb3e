/*
 * Adds a weapon definition and the menu camera's framing to a hero item; stats come from
 * EquipmentConfig.
 */
namespace com.quorvane.KOVA;

/// <summary>An item of the weapon slot.</summary>
public sealed class WeaponConfig : EquipmentConfig
{
    public PlayerWeaponDefinition playerWeaponDefinition = null!;
    public WeaponPreviewConfig heroPreviewSettings = new();

    public override EquipmentType EquipmentType => EquipmentType.Weapon;
}
