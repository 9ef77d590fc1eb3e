/*
 * Defines the armour, attachments, helmets, gadgets and boots as five arrays, each built on its
 * first read and then kept. Plain pieces go through Item and set pieces through Warden; both end
 * in Make, which fills in the shared fields and lays the perks out by rarity. The config type
 * given as T decides the slot, and through SlotPerk also whether the slot's own perk raises attack
 * or health.
 */
using static com.quorvane.KOVA.PerkType;

namespace Kova.Content;

/// <summary>
/// The items of the five slots beside the weapon: two plain ones each, and the Warden set of S-grade pieces. Attack
/// slots bring attack perks, the others health and toughness; every item gains its own perks at Uncommon and Rare, a
/// slot perk at Epic, and the set's pieces a second one at Legendary.
/// </summary>
public static class GearCatalogue
{
    /// <summary>The Warden set, whose pieces share "equip_set_01".</summary>
    public const int WardenSet = 1;

    /// <summary>
    /// In this array as in the four below, the two perks of a plain item are its uncommon and rare
    /// ones, but those of a Warden piece are its uncommon and legendary ones. Moving an entry from
    /// one helper to the other therefore shifts its second perk to another rarity.
    /// </summary>
    public static ArmourConfig[] Armour =>
        field ??= [
            Item<ArmourConfig>(
                "armour_01",
                "Scrap Vest",
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(ZombieResistance, 0.05f)
            ),
            Item<ArmourConfig>(
                "armour_02",
                "Riot Plate",
                Perk.Counting(AddArmour, 1),
                Perk.Of(MachineResistance, 0.08f)
            ),
            Warden<ArmourConfig>(
                "armour_03",
                "Warden Carapace",
                Perk.Of(ZombieResistance, 0.1f),
                Perk.Counting(AddArmour, 2)
            ),
        ];

    public static AttachmentConfig[] Attachments =>
        field ??= [
            Item<AttachmentConfig>(
                "attachment_01",
                "Red Dot",
                Perk.Of(IncreaseCriticalChance, 0.04f),
                Perk.Of(AddAttackPercentage, 0.05f)
            ),
            Item<AttachmentConfig>(
                "attachment_02",
                "Drum Magazine",
                Perk.Of(IncreaseAttackSpeed, 0.08f),
                Perk.Of(AddAttackPercentage, 0.05f)
            ),
            Warden<AttachmentConfig>(
                "attachment_03",
                "Warden Scope",
                Perk.Of(IncreaseCriticalDamageScale, 0.4f),
                Perk.Of(IncreaseCriticalChance, 0.06f)
            ),
        ];

    public static HelmetConfig[] Helmets =>
        field ??= [
            Item<HelmetConfig>(
                "helmet_01",
                "Hard Hat",
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(IncreaseMaxHealth, 0.1f)
            ),
            Item<HelmetConfig>(
                "helmet_02",
                "Gas Mask",
                Perk.Of(ZombieResistance, 0.06f),
                Perk.Of(AddHealthPercentage, 0.05f)
            ),
            Warden<HelmetConfig>(
                "helmet_03",
                "Warden Visor",
                Perk.Of(KillZombieMaxHealthIncrease, 0.01f),
                Perk.Of(MachineResistance, 0.1f)
            ),
        ];

    public static GadgetConfig[] Gadgets =>
        field ??= [
            Item<GadgetConfig>(
                "gadget_01",
                "Jolt Box",
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Of(LowHealthDamageIncrease, 0.3f)
            ),
            Item<GadgetConfig>(
                "gadget_02",
                "Scrap Drone",
                Perk.Of(AddCashFromEnemiesPercent, 0.1f),
                Perk.Of(IncreaseAttackSpeed, 0.08f)
            ),
            Warden<GadgetConfig>(
                "gadget_03",
                "Warden Beacon",
                Perk.Of(AddAttackPercentage, 0.08f),
                Perk.Of(IncreaseCriticalChance, 0.06f)
            ),
        ];

    public static BootConfig[] Boots =>
        field ??= [
            Item<BootConfig>(
                "boot_01",
                "Sneakers",
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(ZombieResistance, 0.05f)
            ),
            Item<BootConfig>("boot_02", "Steel Caps", Perk.Counting(AddArmour, 1), Perk.Of(AddHealthPercentage, 0.05f)),
            Warden<BootConfig>(
                "boot_03",
                "Warden Striders",
                Perk.Of(IncreaseMaxHealth, 0.15f),
                Perk.Of(AddHealthPercentage, 0.08f)
            ),
        ];

    /// <summary>
    /// Leaves the legendary place empty and the rank and set at the config's defaults, so a plain
    /// item belongs to no set that this code assigns.
    /// </summary>
    private static T Item<T>(string typeID, string name, PerkDefinition uncommon, PerkDefinition rare)
        where T : EquipmentConfig, new() => Make<T>(typeID, name, uncommon, rare, Perk.None);

    /// <summary>
    /// Takes no rare perk from its caller, as the slot's perk fills that place.
    /// </summary>
    private static T Warden<T>(string typeID, string name, PerkDefinition uncommon, PerkDefinition legendary)
        where T : EquipmentConfig, new()
    {
        // With the slot perk passed as the rare one, a piece holds it at three rarities: here, and
        // in the two places that Make fills for every item. Rank and set are written after Make
        // returns, since Make knows nothing of sets.
        var item = Make<T>(typeID, name, uncommon, SlotPerk<T>(), legendary);
        (item.equipmentRank, item.setID) = (EquipmentRank.SGrade, WardenSet);
        return item;
    }

    /// <summary>
    /// The typeID does double duty as the item's ID and as the sprite's name in the gear sheet, so
    /// armour_01 needs a sprite of that name and renaming one means renaming the other.
    /// </summary>
    private static T Make<T>(
        string typeID,
        string name,
        PerkDefinition uncommon,
        PerkDefinition rare,
        PerkDefinition legendary
    )
        where T : EquipmentConfig, new()
    {
        var art = Art.Sprite($"heroes/gear#{typeID}");
        // The order of the arguments is the order of rarity. Scrap Vest, for example, gets
        // nothing, health 0.05, zombie resistance 0.05, the slot perk, nothing, and the slot perk
        // again.
        return new T
        {
            typeID = typeID,
            name = name,
            icon = art,
            iconEpicAbove = art,
            equipmentPerkConfig = Perk.ByRarity(Perk.None, uncommon, rare, SlotPerk<T>(), legendary, SlotPerk<T>()),
        };
    }

    /// <summary>What every item of a slot gains at Epic and at Mythic.</summary>
    private static PerkDefinition SlotPerk<T>()
        where T : EquipmentConfig, new() =>
        AttachmentUpgradeManager.IsAttackEquipment(new T().EquipmentType)
            ? Perk.Of(AddAttackPercentage, 0.05f)
            : Perk.Of(AddHealthPercentage, 0.05f);
}
