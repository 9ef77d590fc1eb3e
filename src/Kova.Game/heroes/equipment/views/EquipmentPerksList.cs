namespace com.quorvane.KOVA.ui;

/// <summary>The perk of an item at every rarity from Common to Mythic, lit up to the item's own rarity.</summary>
public sealed partial class EquipmentPerksList(GameManager gameManager) : IContext
{
    private readonly ContextListContainer<EquipmentPerkItem> _PerksList = new();

    public void Populate(IBaseEquipmentConfig? config, EquipmentRarity rarity) =>
        EquipmentPerkItem.Fill(
            PerksList,
            gameManager,
            config,
            rarity,
            EquipmentPerkItem.ShownRarities,
            backgroundMarker: false
        );
}
