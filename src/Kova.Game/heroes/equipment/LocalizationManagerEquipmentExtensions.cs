namespace com.quorvane.KOVA;

/// <summary>The names of equipment in the player's language.</summary>
// TODO: the names of sets, slots and crate contents.
public static class LocalizationManagerEquipmentExtensions
{
    public static string GetEquipmentName(this LocalizationManager texts, string typeID) =>
        texts.GetInGameItemLocalizedText("equip_nm_" + typeID);
}
