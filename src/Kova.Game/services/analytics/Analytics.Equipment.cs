namespace com.quorvane.KOVA;

// TODO: send the merge, tech-part replacement, upgrade and salvage events once analytics sends events.
public sealed partial class Analytics
{
    /// <summary>"EquipmentMerge" or "TechPartsMerge", for the item a merge made.</summary>
    public void TrackMerge(EquipmentSaveData newItem) { }

    /// <summary>"TechPartsReplace", when both ids name owned tech parts.</summary>
    public void TrackTechPartReplaced(string? oldGuid, string? newGuid) { }

    /// <summary>"EquipmentUpgrade", with the price that was paid.</summary>
    public void TrackEquipmentUpgrade(EquipmentSaveData item, EquipmentCollectionData.Price price) { }

    /// <summary>"EquipmentSalvage", with the level that the item had.</summary>
    public void TrackSalvageEquipment(EquipmentSaveData item, int level) { }
}
