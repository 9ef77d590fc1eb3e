namespace com.quorvane.KOVA;

/// <summary>When one equipment pack came on offer, and which of its popups were shown.</summary>
public sealed class EquipmentPackOfferData
{
    public string offerId = "";
    public string bundleName = "";
    public int timeOfferUnlocked; // epoch seconds
    public bool popupShown;
    public bool reminderPopupShown;
}
