namespace com.quorvane.KOVA;

// TODO: send the merge and tech-part replacement events once analytics sends events.
public sealed partial class Analytics
{
    /// <summary>"EquipmentMerge" or "TechPartsMerge", for the item a merge made.</summary>
    public void TrackMerge(EquipmentSaveData newItem) { }

    /// <summary>"TechPartsReplace", when both ids name owned tech parts.</summary>
    public void TrackTechPartReplaced(string? oldGuid, string? newGuid) { }
}
