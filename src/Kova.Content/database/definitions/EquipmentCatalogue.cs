/*
 * Builds the equipment table that GameConfig puts in the hub's collection: weapons, tech parts,
 * gear, slot icons, blueprint tokens and the first crates. Collection is the way in, and its first
 * read pulls in the weapon properties here and the arrays of GearCatalogue and TechPartCatalogue.
 * Weapons made here go through Weapon, which sets four perks of their own and two shared ones
 * among nine rarity places. Properties written with field ??= build their object on first read and
 * then return that same object, so a change made to it by one reader shows for the others.
 */
using static com.quorvane.KOVA.PerkType;

namespace Kova.Content;

/// <summary>Every item and tech part.</summary>
public static class EquipmentCatalogue
{
    /// <summary>
    /// The Warden weapon has to be listed here by hand, while the arrays of the other five gear
    /// slots already end with their Warden piece. A new weapon property reaches the collection only
    /// once it is added to this list. FirstCrates and Blueprints make new objects at each call, but
    /// the finished collection is kept, so their results stay the same for its readers.
    /// </summary>
    public static EquipmentCollectionData Collection =>
        field ??= new()
        {
            _weaponConfigs =
            [
                Revolver,
                Shotgun,
                AssaultRifle,
                SniperRifle,
                LaserCannon,
                RocketLauncher,
                DualBeretta,
                MiniGun,
                Katana,
                GearCatalogue.WardenWeapon,
            ],
            _attackTechPartsConfigs = TechPartCatalogue.Attack,
            _defenceTechPartsConfigs = TechPartCatalogue.Defence,
            _armourConfigs = GearCatalogue.Armour,
            _attachmentConfigs = GearCatalogue.Attachments,
            _helmetConfigs = GearCatalogue.Helmets,
            _gadgetConfigs = GearCatalogue.Gadgets,
            _bootConfigs = GearCatalogue.Boots,
            _ftueEquipmentItems = FirstCrates,
            _weaponTokenInfo = Blueprints(UI_Text.weapon),
            _armourTokenInfo = Blueprints(UI_Text.armour),
            _attachmentTokenInfo = Blueprints(UI_Text.attachment),
            _helmetTokenInfo = Blueprints(UI_Text.helmet),
            _gadgetTokenInfo = Blueprints(UI_Text.gadget),
            _bootTokenInfo = Blueprints(UI_Text.boot),
            _groupedTokenInfo = new() { icon = Icons.Blueprint, localisation = UI_Text.blueprints },
            _weaponCategoryIcon = SlotIcon("weapon"),
            _armourCategoryIcon = SlotIcon("armour"),
            _attachmentCategoryIcon = SlotIcon("attachment"),
            _helmetCategoryIcon = SlotIcon("helmet"),
            _gadgetCategoryIcon = SlotIcon("gadget"),
            _bootCategoryIcon = SlotIcon("boot"),
            _attackTechPartsCategoryIcon = Icons.Sword,
            _defenceTechPartsCategoryIcon = Icons.Shield,
        };

    /// <summary>
    /// The starting weapon, and the one whose rate of fire all others are measured against; a new player's Common one
    /// is plain.
    /// </summary>
    public static WeaponConfig Revolver =>
        field ??= Weapon(
            WeaponType.Revolver,
            "Revolver",
            "heroes/guns#revolver",
            Weapons.Revolver,
            Perk.None,
            Perk.Of(AddAttackPercentage, 0.05f),
            Perk.Of(IncreaseCriticalChance, 0.05f),
            Perk.Counted(NthAttackBonusDamage, [4], 0.5f)
        );

    /// <summary>
    /// The Common curve falls in a straight line from 1 at 2.5 to 0.42 at 7.5, so halfway, at 5, it
    /// gives 0.71. The Mythic curve rises from 0 to 0.25, giving 0.125 at a half.
    /// IncreaseAttackSpeed 0.1 stands in the rarity table twice, at Rare from here and at Epic from
    /// Weapon.
    /// </summary>
    public static WeaponConfig Shotgun =>
        field ??= Weapon(
            WeaponType.Shotgun,
            "Shotgun",
            "heroes/weapons#shotgun",
            Weapons.Shotgun,
            Perk.Curved(OverrideDistanceDampingCurve, Curve.Linear((2.5f, 1f), (7.5f, 0.42f))),
            Perk.Of(AddAttackPercentage, 0.05f),
            Perk.Of(IncreaseAttackSpeed, 0.1f),
            Perk.Curved(EnemyHealthBasedBonusDamage, Curve.Linear((0f, 0f), (1f, 0.25f)))
        );

    /// <summary>
    /// Whole numbers go in the bracketed list and fractions after it, as with 10 and 0.02. The four
    /// values of the Mythic perk are told apart by position alone, so keep their order when tuning
    /// them.
    /// </summary>
    public static WeaponConfig AssaultRifle =>
        field ??= Weapon(
            WeaponType.AssaultRifle,
            "Assault Rifle",
            "heroes/weapons#rifle",
            Weapons.AssaultRifle,
            Perk.Counted(IncreaseAttackSpeedPerAttack, [10], 0.02f),
            Perk.Of(IncreaseCriticalChance, 0.05f),
            Perk.Of(AddAttackPercentage, 0.05f),
            Perk.Of(GainAttackSpeedAndDamageOnReload, 0.04f, 0.04f, 0.2f, 0.2f)
        );

    /// <summary>
    /// The Mythic curve is the identity: an input of 0.25 gives 0.25. IncreaseCriticalDamageScale
    /// 0.5 comes at Uncommon from here and again at Legendary from Weapon, so tuning one leaves the
    /// other as it was.
    /// </summary>
    public static WeaponConfig SniperRifle =>
        field ??= Weapon(
            WeaponType.SniperRifle,
            "Sniper Rifle",
            "heroes/weapons#sniper",
            Weapons.SniperRifle,
            Perk.Of(BonusDamageOnFirstHit, 0.3f),
            Perk.Of(IncreaseCriticalDamageScale, 0.5f),
            Perk.Of(IncreaseCriticalChance, 0.05f),
            Perk.Curved(CriticalChanceBonusCriticalDamage, Curve.Linear((0f, 0f), (1f, 1f)))
        );

    /// <summary>
    /// GearCatalogue.WardenWeapon takes its gun from Weapons.LaserCannon too, so a change to that
    /// definition reaches both weapons, while the perks here belong to this one alone. The Mythic
    /// curve starts at 1, which leaves damage unscaled, and reaches 1.4 at 2; an input of 1 gives
    /// 1.2.
    /// </summary>
    public static WeaponConfig LaserCannon =>
        field ??= Weapon(
            WeaponType.LaserCannon,
            "Laser Cannon",
            "heroes/weapons#laser",
            Weapons.LaserCannon,
            Perk.Of(BonusDamageOnHit, 0.02f, 0.3f),
            Perk.Of(IncreaseAttackSpeed, 0.1f),
            Perk.Of(AddAttackPercentage, 0.05f),
            Perk.Curved(AttackCooldownDamageScale, Curve.Linear((0f, 1f), (2f, 1.4f)))
        );

    /// <summary>
    /// IncreaseCriticalDamageScale 0.5 is this weapon's Rare perk and also the Legendary perk that
    /// Weapon gives, so it fills two places in the rarity table.
    /// </summary>
    public static WeaponConfig RocketLauncher =>
        field ??= Weapon(
            WeaponType.RocketLauncher,
            "Rocket Launcher",
            "heroes/weapons#launcher",
            Weapons.RocketLauncher,
            Perk.Of(KnockBack, 2f),
            Perk.Of(AddAttackPercentage, 0.05f),
            Perk.Of(IncreaseCriticalDamageScale, 0.5f),
            Perk.Of(BonusDamageEnemiesWithMoreHealth, 0.25f)
        );

    /// <summary>
    /// The Mythic perk's integer is a hash computed from a string when the class's static fields
    /// are set, not a count to tune. IncreaseAttackSpeed 0.1 comes at Uncommon from here and at
    /// Epic from Weapon.
    /// </summary>
    public static WeaponConfig DualBeretta =>
        field ??= Weapon(
            WeaponType.DualBeretta,
            "Dual Pistols",
            "heroes/weapons#pistol",
            Weapons.DualBeretta,
            Perk.Of(BonusDamagePerShotUntilHit, 0.01f, 0.3f),
            Perk.Of(IncreaseAttackSpeed, 0.1f),
            Perk.Of(IncreaseCriticalChance, 0.05f),
            Perk.Counted(DualTargetBulletBounce, [BounceToSecondTarget], 0.5f)
        );

    /// <summary>
    /// The Mythic perk carries no values, so nothing about its strength can be tuned from this
    /// table.
    /// </summary>
    public static WeaponConfig MiniGun =>
        field ??= Weapon(
            WeaponType.MiniGun,
            "Minigun",
            "heroes/weapons#minigun",
            Weapons.MiniGun,
            Perk.Of(KeepTargetingAddGasolinePowerup, 2f),
            Perk.Of(AddAttackPercentage, 0.05f),
            Perk.Of(IncreaseCriticalChance, 0.05f),
            Perk.Of(ExtraBulletPerEnemyKill)
        );

    /// <summary>
    /// The Uncommon and Rare perks are made directly with nothing but their type, leaving the other
    /// perk fields at their defaults. The Common curve falls from 2 to 0 over 1.5, so at 0.75 it
    /// gives 1. The Mythic perk takes its curve in a list because three plain values follow it.
    /// </summary>
    public static WeaponConfig Katana =>
        field ??= Weapon(
            WeaponType.Katana,
            "Katana",
            "heroes/katana#blade",
            Weapons.Katana,
            Perk.Curved(PerkType.ExtraMovementSpeedAfterHitting, Curve.Linear((0f, 2f), (1.5f, 0f))),
            new() { perkType = ChargeBladeBonusDamageAndSize },
            new() { perkType = ChargeBladeBoostMovementAndAttack },
            Perk.Curved(CriticalAttackAppliesNeonFlame, [Curve.Linear((0f, 0.01f), (1f, 0.03f))], 0.5f, 3f, 0.05f)
        );

    /// <summary>
    /// A weapon whose Common, Uncommon, Rare and Mythic rarities bring its own perks; Epic adds attack speed and
    /// Legendary critical damage.
    /// </summary>
    private static WeaponConfig Weapon(
        WeaponType type,
        string name,
        string art,
        PlayerWeaponDefinition definition,
        PerkDefinition common,
        PerkDefinition uncommon,
        PerkDefinition rare,
        PerkDefinition mythic
    ) =>
        new()
        {
            typeID = Ids.Weapon(type),
            name = name,
            icon = Art.Sprite(art),
            iconEpicAbove = Art.Sprite(art),
            playerWeaponDefinition = definition,
            equipmentPerkConfig = Perk.ByRarity(
                common,
                uncommon,
                rare,
                Perk.Of(IncreaseAttackSpeed, 0.1f),
                Perk.None,
                Perk.Of(IncreaseCriticalDamageScale, 0.5f),
                Perk.None,
                Perk.None,
                mythic
            ),
        };

    // The dual pistols' shots bounce on from one of their two targets to the other.
    private static readonly int BounceToSecondTarget = "dual_target_bounce".GetHashCodeEquivalent();

    /// <summary>
    /// The slot name is the part after the "#", so SlotIcon("boot") asks for "ui/slots#boot". Tech
    /// parts have no slot sprite of this kind; Collection gives them the sword and shield icons.
    /// </summary>
    private static Sprite SlotIcon(string slot) => Art.Sprite($"ui/slots#{slot}");

    // A new player's first normal crates: body armour first, then a helmet, so that the loadout fills early.
    private static EquipmentCollectionData.FTUEEquipmentItem[] FirstCrates =>
        [
            new()
            {
                // These ids must match the ones that GearCatalogue.Slot puts together from slot
                // name and number: "armour_01" is the Scrap Vest, and the next crate's "helmet_01"
                // and "boot_01" are the Hard Hat and the Sneakers. They are plain strings, so the
                // compiler does not catch a mismatch after a rename.
                availableEquipment = ["armour_01"],
                equipmentRarity = EquipmentRarity.Uncommon,
                level = 0,
            },
            new()
            {
                availableEquipment = ["helmet_01", "boot_01"],
                equipmentRarity = EquipmentRarity.Common,
                level = 0,
            },
        ];

    /// <summary>
    /// The one string serves both as the text key and as the sprite's name within "ui/blueprints",
    /// so changing a UI_Text key's value also changes which picture is asked for.
    /// </summary>
    private static EquipmentCollectionData.TokenInfo Blueprints([LocaliseKey] string slot) =>
        new() { icon = Art.Sprite($"ui/blueprints#{slot}"), localisation = slot };
}
