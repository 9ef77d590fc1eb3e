namespace com.quorvane.KOVA;

/// <summary>The offer of the item that would complete a merge.</summary>
public sealed class EquipmentMergeOfferData
{
    public long offerTime; // epoch seconds
    public EquipmentMergeOfferManager.OfferCategory offerCategory;
    public string offerEquipmentType = "";
    public List<string> exsitingItems = []; // guids of the owned items that the merge would use, the main one first
    public EquipmentRarity equipmentRarity;
    public bool popupShown;

    public bool IsValid => !string.IsNullOrEmpty(offerEquipmentType) && exsitingItems.Count > 0;

    /// <summary>Withdraws the offer. Its time and category stay.</summary>
    public void Reset()
    {
        offerEquipmentType = "";
        equipmentRarity = EquipmentRarity.Rare;
        popupShown = false;
    }
}
