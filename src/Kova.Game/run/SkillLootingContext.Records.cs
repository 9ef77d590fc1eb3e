namespace com.quorvane.KOVA;

public sealed partial class SkillLootingContext
{
    /// <summary>How the run opens the HUD's panels and notices.</summary>
    public struct UIBindings
    {
        public Action? showLevelUpRewardSelection;
        public Action? showMerchantRewardSelection;
        public Action? showWorkbenchRewardSelection;
        public Action? showMinibossRewardSelection;
        public Action? showSpinWheel;
        public Action<BasePowerup?>? notifyReceivedPowerup;
        public Action<SpecialAbility, float>? notifyReceivedSpecialAbility;
    }

    /// <summary>The level's factors on drops and on enemies.</summary>
    public struct StatScales
    {
        public float cash;
        public float token;
        public float food;
        public float enemyAttack;
        public float enemyHealth;
        public float currentRoomWave;

        public static readonly StatScales defaultValue = new()
        {
            cash = 1f,
            token = 1f,
            food = 1f,
            enemyAttack = 1f,
            enemyHealth = 1f,
            currentRoomWave = 1f,
        };
    }

    /// <summary>Figures that are reported at the end of the level.</summary>
    public struct PlayerAnalyticsStats
    {
        public float averageEquipmentLevel;
        public int tokenForEquippedEquipment;
        public int cashForEquippedEquipment;
        public float healthHealed;
        public float maxHealthIncreased;
        public int[]? numberOfEquippedEquipmentInEachRarity;
        public int[]? numberOfEquipmentInEachRarity;
        public int[]? numberOfEquipmentInEachCategory;
    }

    /// <summary>A worn item that grants perks.</summary>
    public readonly record struct EquippedEquipment(EquipmentConfig config, EquipmentRarity rarity, int level);

    /// <summary>A fitted tech part that grants perks.</summary>
    public readonly record struct EquippedTechPart(TechPartsConfig config, EquipmentRarity rarity);
}
