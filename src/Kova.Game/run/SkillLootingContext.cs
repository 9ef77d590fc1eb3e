namespace com.quorvane.KOVA;

/// <summary>What one run starts from. The hub fills it, and the run clears it when it ends.</summary>
public sealed partial class SkillLootingContext
{
    private const string DefaultWeapon = "weapon_02";

    public UIBindings uiBindings;
    public HeroDefinition heroDef = null!;
    public WeaponConfig weaponConfig = null!;
    public int heroLevel; // counted from 1, and 0 in survival
    public int heroStarRating;
    public int minimumEnemyLevel;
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

    public void AddPerk(PerkDefinition? perk)
    {
        if (perk == null || perk.perkType == PerkType.None)
            return;
        activePerkDefs.Add(perk);
        activePerkTypes.Add(perk.perkType);
    }

    public string GetEquippedWeapon() =>
        equippedEquipment.Find(item => item.config.EquipmentType == EquipmentType.Weapon).config?.typeID
        ?? DefaultWeapon;

    public bool TryGetEquippedTechPartForPowerup(
        int powerupID,
        EquipmentRarity minimumRarity,
        out EquippedTechPart techPart
    )
    {
        techPart = equippedTechParts.Find(part => part.rarity >= minimumRarity && part.config.powerupID == powerupID);
        return techPart.config != null;
    }

    public void Clear()
    {
        uiBindings = default;
        heroDef = null!;
        weaponConfig = null!;
        heroLevel = heroStarRating = minimumEnemyLevel = heatModeDifficulty = 0;
        statScales = StatScales.defaultValue;
        playerMetaStats = default;
        playerAnalyticsStats = default;
        equippedEquipment.Clear();
        equippedTechParts.Clear();
        activePerkDefs.Clear();
        activePerkTypes.Clear();
        activeStageModifiers.Clear();
        heatModeEnemyModifiers = [];
    }
}
