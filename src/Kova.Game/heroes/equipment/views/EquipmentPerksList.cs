namespace com.quorvane.KOVA.ui;

/// <summary>The perk of an item at every rarity from Common to Mythic, lit up to the item's own rarity.</summary>
public sealed class EquipmentPerksList(GameManager gameManager) : IContext
{
    private readonly ContextListContainer<EquipmentPerkItem> _PerksList = new();

    public ContextList<EquipmentPerkItem> PerksList => _PerksList.List;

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
