using LineType = com.quorvane.KOVA.RewardItemDefinition.RewardType;

namespace com.quorvane.KOVA;

/// <summary>Conversions between reward bundles, shop rows, reward lines and the tiles that show them.</summary>
public static partial class RewardUtils
{
    public const int TECH_PARTS_LOCKED_LEVEL = 5;

    public static void FillRewardDrop(StageBundle stageBundle, GameManager gameManager, RewardDrop rewardDrop)
    {
        rewardDrop.cash.cashPack += stageBundle.Cash;
        rewardDrop.gold.goldPackReward += stageBundle.Gold;
        rewardDrop.normalGachaKey += stageBundle.StandardKey;
        rewardDrop.premiumGachaKey += stageBundle.PremiumKey;
        rewardDrop.sGradeGachaKey += stageBundle.SGradeKey;
        rewardDrop.techPartsKeys += stageBundle.TechPartsKey;
        rewardDrop.heroFood += stageBundle.HeroFood;
        rewardDrop.revives += stageBundle.FreeRevives;
        TokenUtils.AddDistributedTokens(rewardDrop, stageBundle.Blueprints);

        var heroes = gameManager.HeroManager.CollectionData;
        if (stageBundle.HeroPoster > 0 && heroes.TryGetHeroDefinition(stageBundle.HeroPosterID, out var hero))
            rewardDrop.GetOrAddHeroDropToken(hero.typeID).tokenValue += stageBundle.HeroPoster;
    }

    public static void FillRewardDrop(EquipmentBundle equipmentBundle, RewardDrop rewardDrop)
    {
        var config = GameManager.Instance.EquipmentCollectionData.GetEquipmentConfig(equipmentBundle.EquipmentID)!;
        var blueprintType = EquipmentCollectionData.GetTokenType(config.EquipmentType);
        rewardDrop.cash.cashPack += equipmentBundle.Cash;
        rewardDrop.GetOrAddEquipmentDropToken(blueprintType).tokenValue += equipmentBundle.Blueprints;
        rewardDrop.equipmentDrops.Add(new EquipmentDrop { config = config, rarity = equipmentBundle.EquipmentRarity });
    }

    public static void FillRewardDrop(GameManager gameManager, RewardItemDefinition[]? rewards, RewardDrop rewardDrop)
    {
        foreach (var line in rewards ?? [])
            line.PopulateRewardDrop(gameManager, rewardDrop, scaleRewards: true);
    }

    /// <summary>Scales cash to the player's highest stage, up to a multiple of five.</summary>
    public static int GetHighestLevelScaledCash(GameManager gameManager, int baseCash)
    {
        if (baseCash < 1)
            return 0;

        var stages = gameManager.SceneLoader.SceneCollection.LootingLevelConfigs;
        var highestLevel = gameManager.PlayerLevelSaveData.HighestLootingLevelIndex;
        // Beating the last stage unlocks the mark after it: the player is then paid at the last stage's scale,
        // not at the base.
        if (highestLevel >= stages.Count && stages.Count > 0)
            highestLevel = stages.Count - 1;
        if (highestLevel < 0 || highestLevel >= stages.Count)
        {
            Log.Error($"Invalid {nameof(highestLevel)} index ({highestLevel}/{stages.Count})");
            return baseCash;
        }

        var levelID = stages[highestLevel].id;
        if (LevelConfig.GetEntity(levelID) is not { } row)
        {
            Log.Error($"No {nameof(LevelConfig)} entity found for {levelID}");
            return baseCash;
        }
        return ScaleCashUpToFive(baseCash, row.CashPackRewardScale);
    }

    /// <summary>A cash amount at a table's scale, rounded up to a multiple of five.</summary>
    /// <remarks>
    /// Counted in decimals: the float nearest 1.2 is a hair above it, and 1.2 × 400 in floats would round 480 up to 485.
    /// Turning the float into a decimal keeps the digits the table was written with.
    /// </remarks>
    public static int ScaleCashUpToFive(int baseAmount, float scale) =>
        (int)Math.Ceiling((decimal)scale * baseAmount / 5m) * 5;

    /// <summary>Whether an offer should leave this kind out, as the player can't use it yet.</summary>
    public static bool IsRewardTypeLocked(LineType type, GameManager gameManager) =>
        IsForTechParts(type)
            ? gameManager.PlayerLevelSaveData.HighestLootingLevelNumber < TECH_PARTS_LOCKED_LEVEL
            : IsForHeroes(type) && !gameManager.HeroManager.IsHeroSelectUnlocked;

    /// <summary>Whether a screen should show this kind as locked, and with which words.</summary>
    public static bool IsRewardTypeLocked(LineType type, GameManager gameManager, out string lockedText)
    {
        int? stageToBeat = null;
        if (IsForTechParts(type) && !gameManager.DailyChallengeManager.IsUnlocked)
            stageToBeat = gameManager.DailyChallengeManager.Settings.unlockInBossStage;
        else if (IsForHeroes(type) && !gameManager.HeroManager.IsHeroSelectUnlocked)
            stageToBeat = gameManager.HeroManager.UnlockAfterStageNumber;

        lockedText = stageToBeat is { } stage
            ? gameManager.LocalizationManager.GetUILocalizedText(UI_Text.beat_stage_to_unlock, stage)
            : "";
        return stageToBeat != null;
    }

    private static bool IsForTechParts(LineType type) =>
        type is LineType.TechPart or LineType.KeyTechParts or LineType.RandomTechPart;

    private static bool IsForHeroes(LineType type) =>
        type is LineType.HeroFood or LineType.HeroPosters or LineType.RandomHeroPosters;

    private static IEnumerable<DropToken> TokensOf(RewardDrop drop, TokenCategory category) =>
        drop.dropTokens.Where(token => token.tokenCategory == category);
}
