namespace com.quorvane.KOVA.ui;

public sealed partial class UISettings
{
    [Authored]
    public EquipmentColours equipmentColours = new();

    /// <summary>The colours of the seven rarity families.</summary>
    public sealed class EquipmentColours
    {
        // TODO: a text and a background colour for each family.
        public Color GetTextColour(EquipmentRarity rarity) => Color.White;
    }
}
