namespace com.quorvane.KOVA;

/// <summary>The hero and gear of a test room, in place of a save.</summary>
public sealed class TestSkillLootingContext
{
    public Hero hero;
    public PlayerWeaponDefinition? weaponDef;
    public int minimumEnemyLevel;
    public EquipmentItem[] equipment = [];
    public TechPartItem[] techParts = [];
    public PerkDefinition[] perks = []; // as if an item carried them
    public StageModSettings[] stageModifiers = []; // as if a mode had put them in the run

    /// <summary>Who fights, and with what stats.</summary>
    public record struct Hero(GameplayHeroID heroID, int level, int starRating, int baseHealth, int baseAttack);

    /// <summary>A worn item, by its type id.</summary>
    public record struct EquipmentItem(string equipment, EquipmentRarity rarity, int level);

    /// <summary>A fitted tech part, by its type id.</summary>
    public record struct TechPartItem(string techPart, EquipmentRarity rarity);
}
