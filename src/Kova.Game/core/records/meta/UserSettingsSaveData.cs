/*
 * Stores the player's switches, two sorting orders, the powerups picked so far and the lists
 * behind the "new" marks. The sorting orders change through the Advance methods, which step to the
 * next order and return it. SetBloodEnabled also passes its value on to GameSettings, and
 * MarkPowerupSelected records a powerup once.
 */
namespace com.quorvane.KOVA;

/// <summary>The preferences of this device, and the marks on things that the player hasn't looked at yet.</summary>
public sealed partial class UserSettingsSaveData
{
    public bool soundOn = true;
    public bool musicOn = true;
    public bool vibrationsOn = true;
    public bool notificationsOn = true;
    public bool bloodOn = true;
    public bool fixedJoystick;
    public bool batterySaverOn;
    public bool hasAcceptedPrivacyPolicy;

    [Saved]
    private EquipmentSortingOrder _equipmentSortingOrder;

    [Saved]
    private TechPartsSortingOrder _techPartSortingOrder;
    public List<string> selectedPowerups = [];

    // Each list of ids goes with a list of rarities, index for index.
    public List<string> newEquipmentTypeIDs = [];
    public List<EquipmentRarity> newEquipmentRarities = [];
    public List<string> newTechPartsTypeIDs = [];
    public List<EquipmentRarity> newTechPartsRarities = [];

    public EquipmentSortingOrder EquipmentSortingOrder => _equipmentSortingOrder;
    public TechPartsSortingOrder TechPartsSortingOrder => _techPartSortingOrder;

    public EquipmentSortingOrder AdvanceEquipmentSortingOrder()
    {
        // The remainder wraps the last order back to 0: if TotalSortingOrder were 4, order 3 would
        // give 4 % 4 = 0. This needs the orders to run from 0 without gaps, with the total last.
        var next = ((int)_equipmentSortingOrder + 1) % (int)EquipmentSortingOrder.TotalSortingOrder;
        return _equipmentSortingOrder = (EquipmentSortingOrder)next;
    }

    public TechPartsSortingOrder AdvanceTechPartSortingOrder()
    {
        var next = ((int)_techPartSortingOrder + 1) % (int)TechPartsSortingOrder.TotalSortingOrder;
        return _techPartSortingOrder = (TechPartsSortingOrder)next;
    }

    public void SetBloodEnabled(bool enabled)
    {
        // The two flags have opposite senses and must change together; setting bloodOn alone
        // leaves GameSettings as it was.
        bloodOn = enabled;
        GameSettings.disableBlood = !enabled;
    }

    /// <summary>
    /// Powerups are stored by enum name, so renaming a PowerupType member makes it look unpicked in
    /// existing saves.
    /// </summary>
    public bool HasPowerupBeenSelected(PowerupType powerupType) =>
        selectedPowerups.Contains(powerupType.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>True the first time that this powerup is picked.</summary>
    public bool MarkPowerupSelected(PowerupType powerupType)
    {
        if (HasPowerupBeenSelected(powerupType))
            return false;
        selectedPowerups.Add(powerupType.ToString());
        return true;
    }
}
