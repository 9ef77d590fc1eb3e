/*
 * Carries the hero, weapon, gear, perks and modifiers into a run. Equip records an item and passes
 * on the perks that its rarity has reached, and AddPerk keeps the list of definitions and the set
 * of types in step. Clear empties the gear and perks, then leaves scales, modifiers and analytics
 * to UsePlainRules. The read-only collections are emptied in place, so whoever holds one sees it
 * change.
 */
namespace com.quorvane.KOVA;

/// <summary>What one run starts from. The hub fills it, and the run clears it when it ends.</summary>
public sealed partial class SkillLootingContext
{
    /// <summary>
    /// SetWeapon looks this ID up in the catalogue, and GetEquippedWeapon returns it if no weapon
    /// is worn.
    /// </summary>
    public const string DefaultWeapon = "weapon_02";

    public UIBindings uiBindings;
    public HeroDefinition heroDef = null!;
    public WeaponConfig weaponConfig = null!;
    public int heroLevel; // counted from 1, and 0 in survival
    public int heroStarRating;
    public int minimumEnemyLevel;
    /// <summary>
    /// Starts with factors of 1, because a plain default struct would hold zeros.
    /// </summary>
    public StatScales statScales = StatScales.defaultValue;
    public PlayerMetaStats playerMetaStats;
    public PlayerAnalyticsStats playerAnalyticsStats;
    public readonly List<EquippedEquipment> equippedEquipment = [];
    public readonly List<EquippedTechPart> equippedTechParts = [];
    public readonly List<PerkDefinition> activePerkDefs = [];
    public readonly HashSet<PerkType> activePerkTypes = [];
    public readonly StageModCollection activeStageModifiers = new();
    public int heatModeDifficulty;
    public EnemyModifier[] heatModeEnemyModifiers = [];

    /// <summary>
    /// The list keeps duplicates and the set does not: two items with the same perk leave two
    /// definitions but one type, so their counts can differ.
    /// </summary>
    public void AddPerk(PerkDefinition? perk)
    {
        if (perk == null || perk.perkType == PerkType.None)
            return;
        activePerkDefs.Add(perk);
        activePerkTypes.Add(perk.perkType);
    }

    public void Equip(EquipmentConfig config, EquipmentRarity rarity, int level)
    {
        equippedEquipment.Add(new(config, rarity, level));
        AddPerks(config.equipmentPerkConfig, rarity);
    }

    public void Equip(TechPartsConfig config, EquipmentRarity rarity)
    {
        equippedTechParts.Add(new(config, rarity));
        AddPerks(config.equipmentPerkConfig, rarity);
    }

    /// <summary>Takes the weapon, or without one the starting weapon.</summary>
    public void SetWeapon(WeaponConfig? weapon, EquipmentCollectionData catalogue) =>
        weaponConfig = weapon ?? (catalogue.GetConfig(DefaultWeapon) as WeaponConfig)!;

    /// <summary>No scales, no modifiers and nothing to report.</summary>
    public void UsePlainRules()
    {
        statScales = StatScales.defaultValue;
        playerAnalyticsStats = default;
        activeStageModifiers.Clear();
        heatModeDifficulty = 0;
        heatModeEnemyModifiers = [];
    }

    /// <summary>
    /// Without a match, Find returns a default record whose config is null, and the null checks
    /// then lead to DefaultWeapon. It reads the worn items, not weaponConfig.
    /// </summary>
    public string GetEquippedWeapon() =>
        equippedEquipment.Find(item => item.config.EquipmentType == EquipmentType.Weapon).config?.typeID
        ?? DefaultWeapon;

    public bool TryGetEquippedTechPartForPowerup(
        int powerupID,
        EquipmentRarity minimumRarity,
        out EquippedTechPart techPart
    )
    {
        // Takes the first match in the order of equipping. Without one the result is a default
        // record, which its null config gives away.
        techPart = equippedTechParts.Find(part => part.rarity >= minimumRarity && part.config.powerupID == powerupID);
        return techPart.config != null;
    }

    public void Clear()
    {
        uiBindings = default;
        heroDef = null!;
        weaponConfig = null!;
        heroLevel = heroStarRating = minimumEnemyLevel = 0;
        playerMetaStats = default;
        equippedEquipment.Clear();
        equippedTechParts.Clear();
        activePerkDefs.Clear();
        activePerkTypes.Clear();
        UsePlainRules();
    }

    /// <summary>An item has one perk for each step of rarity that it has reached.</summary>
    private void AddPerks(EquipmentPerkConfig? perks, EquipmentRarity rarity)
    {
        // Rarity 0 takes one perk and rarity 2 takes three, or fewer if the list is shorter. An
        // item without a perk config adds none.
        foreach (PerkDefinition perk in perks?.perkConfigs.Take((int)rarity + 1) ?? [])
            AddPerk(perk);
    }
}
