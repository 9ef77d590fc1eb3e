/*
 * Makes the gear of five slots and the Warden weapon from short Line records. Each slot property
 * hands three Lines to Slot, which sends the two plain ones to Make and the last to Warden; Warden
 * also uses Make, then marks the item as S-grade and as part of the set. The Warden weapon skips
 * Slot and gets its gun from Armed. Make spreads the perks over the rarities and fills the shared
 * places from SlotPerk, which creates a throwaway item to learn its slot type. Results are kept
 * after the first read, and EquipmentCatalogue.Collection gathers them.
 */
using static com.quorvane.KOVA.PerkType;

namespace Kova.Content;

/// <summary>
/// The items of the five slots beside the weapon: two plain ones each, and the Warden set of S-grade pieces, which
/// also has a weapon. Attack slots bring attack perks, the others health and toughness; every item gains its own perks
/// at Common, Uncommon and Rare, a slot perk at Epic, and a last one of its own at Legendary.
/// </summary>
public static class GearCatalogue
{
    /// <summary>The Warden set, whose pieces share "equip_set_01".</summary>
    public const int WardenSet = 1;

    /// <summary>
    /// What an item brings: its name, the perk that it has from Common, its perks at Uncommon and at Rare (Legendary
    /// for a set's piece), and a plain item's perk at Legendary.
    /// </summary>
    private readonly record struct Line(
        string Name,
        PerkDefinition Common,
        PerkDefinition First,
        PerkDefinition Second,
        PerkDefinition? Legendary = null
    );

    /// <summary>The Warden set's weapon: a laser cannon of the set's make, which fires as the plain one does.</summary>
    public static WeaponConfig WardenWeapon =>
        field ??= Armed(
            Warden<WeaponConfig>(
                "weapon_10",
                new(
                    "Warden Arc Lance",
                    Perk.Of(IncreaseCriticalChanceAndAttackSpeedAndEnableAimLaser, 0.05f, 0.1f),
                    Perk.Of(IncreaseCriticalChance, 0.06f),
                    Perk.Of(IncreaseAttackSpeed, 0.12f)
                )
            ),
            Weapons.LaserCannon
        );

    /// <summary>
    /// The order of the Lines sets the ids: the Scrap Vest becomes "armour_01", which the first
    /// crates name, so swapping Lines changes what a new player gets. The curves run straight
    /// between their points: the Scrap Vest's gives 0.625 at 0.15, and the Riot Plate's give 0.015
    /// at 30 and 0.1 at 5. The Warden Carapace gets AddArmour 2 at Legendary, not at Rare.
    /// </summary>
    public static ArmourConfig[] Armour =>
        field ??= Slot<ArmourConfig>(
            "armour",
            new(
                "Scrap Vest",
                Perk.Curved(GainArmourWhenHurt, Curve.Linear((0f, 0.25f), (0.3f, 1f))),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(ZombieResistance, 0.05f),
                Perk.Of(GenerateSporeCloud, 5f, 2.5f, 0.05f, 0.5f)
            ),
            new(
                "Riot Plate",
                Perk.Curved(GainArmourPerShot, Curve.Linear((0f, 0f), (60f, 0.03f))),
                Perk.Counting(AddArmour, 1),
                Perk.Of(MachineResistance, 0.08f),
                Perk.Curved(GainDamageFromArmour, Curve.Linear((0f, 0f), (10f, 0.2f)))
            ),
            new(
                "Warden Carapace",
                Perk.Counting(DeflectProjectilesEveryNthKill, 5),
                Perk.Of(ZombieResistance, 0.1f),
                Perk.Counting(AddArmour, 2)
            )
        );

    /// <summary>
    /// The Red Dot's Legendary perk pairs a curve, which gives 0.1 at 4, with the separate value
    /// 1.15; the curve sits in a list so that the value can follow it. The Warden Scope's last
    /// perk, critical chance 0.06, comes at Legendary because Warden moves it there.
    /// </summary>
    public static AttachmentConfig[] Attachments =>
        field ??= Slot<AttachmentConfig>(
            "attachment",
            new(
                "Red Dot",
                Perk.Of(IncreaseCriticalChanceAndEnableAimLaser, 0.03f),
                Perk.Of(IncreaseCriticalChance, 0.04f),
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Curved(CameraZoomAndBonusRangedDamage, [Curve.Linear((0f, 0f), (8f, 0.2f))], 1.15f)
            ),
            new(
                "Drum Magazine",
                Perk.Counting(ArmourRemoval, 1),
                Perk.Of(IncreaseAttackSpeed, 0.08f),
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Of(PulseStunOnReload, 1f, 8f)
            ),
            new(
                "Warden Scope",
                Perk.Counting(CriticalAttackArmourRemoval, 2),
                Perk.Of(IncreaseCriticalDamageScale, 0.4f),
                Perk.Of(IncreaseCriticalChance, 0.06f)
            )
        );

    /// <summary>
    /// The Hard Hat names no Legendary perk, so Slot puts Perk.None there and IncreaseMaxHealth 0.1
    /// at Rare is the last perk of its own. The Gas Mask does name one, whose whole number goes in
    /// the bracketed list and whose fraction follows. The Warden Visor's Common perk has no values
    /// to tune.
    /// </summary>
    public static HelmetConfig[] Helmets =>
        field ??= Slot<HelmetConfig>(
            "helmet",
            new(
                "Hard Hat",
                Perk.Of(IncreaseReviveHealPercent, 0.2f),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(IncreaseMaxHealth, 0.1f)
            ),
            new(
                "Gas Mask",
                Perk.Of(IncreasedHeroReducedEnemyHealing, 0.1f, 0.2f),
                Perk.Of(ZombieResistance, 0.06f),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Counted(TargettedEnemyLoseArmourPerSecond, [1], 1f)
            ),
            new(
                "Warden Visor",
                Perk.Of(EnableLaserBeam),
                Perk.Of(KillZombieMaxHealthIncrease, 0.01f),
                Perk.Of(MachineResistance, 0.1f)
            )
        );

    /// <summary>
    /// The Warden Beacon's first integer is a set of flags: the two weak point effects are joined
    /// with | and cast to one int, and the 2 after it is a separate value. Add or drop an effect
    /// inside the brackets, and keep the flags first, since the values are told apart by position.
    /// </summary>
    public static GadgetConfig[] Gadgets =>
        field ??= Slot<GadgetConfig>(
            "gadget",
            new(
                "Jolt Box",
                Perk.Of(EnableBulletComponent, 0.1f),
                Perk.Of(AddAttackPercentage, 0.05f),
                Perk.Of(LowHealthDamageIncrease, 0.3f),
                Perk.Counted(LightningStrikeEveryNthShot, [6], 0.6f)
            ),
            new(
                "Scrap Drone",
                Perk.Of(EnableLooter),
                Perk.Of(AddCashFromEnemiesPercent, 0.1f),
                Perk.Of(IncreaseAttackSpeed, 0.08f),
                Perk.Of(DoubleMerchantItems)
            ),
            new(
                "Warden Beacon",
                Perk.Counting(EnableEnemyWeakPoints, (int)(WeakPoint.Effect.ExtraDamage | WeakPoint.Effect.Bleed), 2),
                Perk.Of(AddAttackPercentage, 0.08f),
                Perk.Of(IncreaseCriticalChance, 0.06f)
            )
        );

    /// <summary>
    /// The Sneakers' Legendary perk takes two curves, told apart by their order: the first rises
    /// and gives 0.5 at 1, the second falls and gives 0.5 at 0.25. The Steel Caps pass Perk.None
    /// for Common because a Line needs that argument, and leave out Legendary, so their own perks
    /// come at Uncommon and Rare alone.
    /// </summary>
    public static BootConfig[] Boots =>
        field ??= Slot<BootConfig>(
            "boot",
            new(
                "Sneakers",
                Perk.Of(CharacterMovementScale, 0.05f),
                Perk.Of(AddHealthPercentage, 0.05f),
                Perk.Of(ZombieResistance, 0.05f),
                Perk.Curved(
                    MovementSpeedBonus,
                    [Curve.Linear((0f, 0f), (2f, 1f)), Curve.Linear((0f, 1f), (0.5f, 0f))],
                    2f
                )
            ),
            new("Steel Caps", Perk.None, Perk.Counting(AddArmour, 1), Perk.Of(AddHealthPercentage, 0.05f)),
            new(
                "Warden Striders",
                Perk.Of(EnableBoosterBoots, 1.5f, 0.2f, 0.3f, 1.1f, 1.2f),
                Perk.Of(IncreaseMaxHealth, 0.15f),
                Perk.Of(AddHealthPercentage, 0.08f)
            )
        );

    /// <summary>A slot's items: "<slot>_01" and "_02" plain, "_03" the Warden set's piece.</summary>
    private static T[] Slot<T>(string slot, Line first, Line second, Line warden)
        where T : EquipmentConfig, new() =>
        [
            Make<T>($"{slot}_01", first.Name, first.Common, first.First, first.Second, first.Legendary ?? Perk.None),
            Make<T>(
                $"{slot}_02",
                second.Name,
                second.Common,
                second.First,
                second.Second,
                second.Legendary ?? Perk.None
            ),
            Warden<T>($"{slot}_03", warden),
        ];

    /// <summary>
    /// Reads a Line differently from Slot's plain items: Second goes to Legendary, and the Line's
    /// own Legendary member is not read, so a perk given there for a set piece has no effect. The
    /// id is passed in whole because the weapon is "weapon_10" while the gear pieces end in "_03".
    /// </summary>
    private static T Warden<T>(string typeID, Line line)
        where T : EquipmentConfig, new()
    {
        // The slot perk takes the Rare place, and Make adds it at Epic and Mythic as well, so a
        // set piece lists it three times. The Warden Striders thus have EnableBoosterBoots at
        // Common, IncreaseMaxHealth 0.15 at Uncommon, the slot perk at Rare, and
        // AddHealthPercentage 0.08 at Legendary.
        var item = Make<T>(typeID, line.Name, line.Common, line.First, SlotPerk<T>(), line.Second);
        (item.equipmentRank, item.setID) = (EquipmentRank.SGrade, WardenSet);
        return item;
    }

    /// <summary>
    /// Make and Warden work for any kind of equipment and set no gun, so the weapon needs this
    /// further step. It changes the weapon it is given and returns that same object, which lets
    /// WardenWeapon do everything in one expression and keep the weapon only once it has its gun.
    /// </summary>
    private static WeaponConfig Armed(WeaponConfig weapon, PlayerWeaponDefinition gun)
    {
        weapon.playerWeaponDefinition = gun;
        return weapon;
    }

    /// <summary>
    /// The four perks fill four of the nine rarity places; SlotPerk fills two and Perk.None three.
    /// The order of arguments to Perk.ByRarity decides the rarity, so a perk put one place off
    /// still compiles but arrives at the wrong grade. T needs a parameterless constructor both for
    /// the item itself and for the throwaway one in SlotPerk.
    /// </summary>
    private static T Make<T>(
        string typeID,
        string name,
        PerkDefinition common,
        PerkDefinition uncommon,
        PerkDefinition rare,
        PerkDefinition legendary
    )
        where T : EquipmentConfig, new()
    {
        // The id is also the sprite's name, so a new item needs a picture to match: "boot_02" asks
        // for "heroes/gear#boot_02". The Warden weapon follows the same rule with "weapon_10" and
        // so takes its icon from the gear art, not from "heroes/weapons". One sprite serves both
        // icon fields.
        var art = Art.Sprite($"heroes/gear#{typeID}");
        // Rank and set number are not set here, so plain items keep the defaults of their type;
        // Warden fills in both afterwards.
        return new T
        {
            typeID = typeID,
            name = name,
            icon = art,
            iconEpicAbove = art,
            // From Common to Mythic; the "plus" rarities between raise only the stats.
            equipmentPerkConfig = Perk.ByRarity(
                common,
                uncommon,
                rare,
                SlotPerk<T>(),
                Perk.None,
                legendary,
                Perk.None,
                Perk.None,
                SlotPerk<T>()
            ),
        };
    }

    /// <summary>What every item of a slot gains at Epic and at Mythic.</summary>
    private static PerkDefinition SlotPerk<T>()
        where T : EquipmentConfig, new() =>
        AttachmentUpgradeManager.IsAttackEquipment(new T().EquipmentType)
            ? Perk.Of(AddAttackPercentage, 0.05f)
            : Perk.Of(AddHealthPercentage, 0.05f);
}
