/*
 * Holds the saved progress of a single hero: its type ID, level and star rating, plus equipment
 * IDs from older saves. The level is bounded at the top, the star rating at both ends.
 * MoveLegacyEquipmentTo hands the old IDs to a shared loadout and empties them here, so a second
 * run finds nothing to move.
 */
namespace com.quorvane.KOVA;

/// <summary>One hero that the player owns.</summary>
public sealed class HeroSaveData(string heroTypeID)
{
    public const int MAX_LEVEL_NUMBER = 60;
    private const int MaxStars = 5;

    public string heroTypeID = heroTypeID;

    [Saved]
    private int _level;

    [Saved]
    private int _starRating = 1;

    // From the versions in which each hero had a loadout of their own.
    [Saved]
    private string _currentWeaponID = "";

    [Saved]
    private string _currentArmourID = "";

    [Saved]
    private string _currentAttachmentID = "";

    [Saved]
    private string _currentGadgetID = "";

    [Saved]
    private string _currentHelmetID = "";

    [Saved]
    private string _currentBootID = "";

    private HeroSaveData()
        : this("") { }

    /// <summary>From 0; screens show it plus one.</summary>
    public int HeroLevel
    {
        get => _level;
        // The cap is on the zero-based value: 75 is stored as 59, which screens show as 60.
        set => _level = Math.Min(value, MAX_LEVEL_NUMBER - 1);
    }
    public int StarRating
    {
        // Reading also writes the clamped value back, so a loaded 0 becomes 1 and a loaded 9
        // becomes 5.
        get => _starRating = Math.Clamp(_starRating, 1, MaxStars);
        set => _starRating = Math.Clamp(value, 1, MaxStars);
    }
    public string CurrentWeaponID
    {
        get => _currentWeaponID;
        set => _currentWeaponID = value;
    }
    public string CurrentArmourID
    {
        get => _currentArmourID;
        set => _currentArmourID = value;
    }
    public string CurrentAttachmentID
    {
        get => _currentAttachmentID;
        set => _currentAttachmentID = value;
    }
    public string CurrentGadgetID
    {
        get => _currentGadgetID;
        set => _currentGadgetID = value;
    }
    public string CurrentHelmetID
    {
        get => _currentHelmetID;
        set => _currentHelmetID = value;
    }
    public string CurrentBootID
    {
        get => _currentBootID;
        set => _currentBootID = value;
    }

    internal void MoveLegacyEquipmentTo(LoadoutSaveData loadout)
    {
        Move(ref _currentWeaponID, ref loadout.weapon);
        Move(ref _currentArmourID, ref loadout.armour);
        Move(ref _currentAttachmentID, ref loadout.attachment);
        Move(ref _currentGadgetID, ref loadout.gadget);
        Move(ref _currentHelmetID, ref loadout.helmet);
        Move(ref _currentBootID, ref loadout.boots);
    }

    private static void Move(ref string from, ref string to)
    {
        // An empty source leaves the target alone, so a hero without a weapon can't wipe one
        // already in the loadout. When two heroes both have one, the later call wins.
        if (!string.IsNullOrEmpty(from))
            (to, from) = (from, "");
    }
}
