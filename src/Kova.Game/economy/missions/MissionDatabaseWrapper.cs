/*
 * Reads the mission reward tables to place a star count on the missions bar and to add level and
 * crate rewards to a bundle. The star lookups share one scan that finds the current row, then take
 * that row or a neighbour; rows must therefore stand in ascending order of stars. The reward
 * methods change the RewardDrop they are given and ignore an index outside the table.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The star levels of the missions bar with their gold, and the contents of the daily mission crates.</summary>
public sealed class MissionDatabaseWrapper(GameManager gameManager)
{
    /// <summary>
    /// Takes the last row's stars as the maximum, which holds only while the table ascends; an
    /// empty table gives 0.
    /// </summary>
    public int GetMaxMissionStars() =>
        MissionRewardConfig.CountEntities == 0
            ? 0
            : MissionRewardConfig.GetEntity(MissionRewardConfig.CountEntities - 1).StarsRequired;

    /// <summary>
    /// With rows at 10, 20 and 30 stars, a count of 25 gives the 20 row as current and the 30 row
    /// as next. A count of 5 still gives the 10 row as current. At the last row next is null, and
    /// an empty table makes both null.
    /// </summary>
    public void GetCurrentAndNextStarLevel(
        int starCount,
        out MissionStarLevelDefinition? currentLevelDef,
        out MissionStarLevelDefinition? nextLevelDef
    )
    {
        int count = MissionRewardConfig.CountEntities;
        int current = CurrentLevelIndex(starCount);
        currentLevelDef = count > 0 ? MissionStarLevelDefinition.Of(current) : null;
        nextLevelDef = current + 1 < count ? MissionStarLevelDefinition.Of(current + 1) : null;
    }

    /// <summary>
    /// Null while the current level is the first row, since nothing comes before it.
    /// </summary>
    public void GetPreviousStarLevel(int starCount, out MissionStarLevelDefinition? previousLevelDef)
    {
        int current = CurrentLevelIndex(starCount);
        previousLevelDef =
            current > 0 && current - 1 < MissionRewardConfig.CountEntities
                ? MissionStarLevelDefinition.Of(current - 1)
                : null;
    }

    public bool TryGetConfig(int levelIndex, [NotNullWhen(true)] out MissionRewardConfig? rewardConfig)
    {
        rewardConfig =
            levelIndex >= 0 && levelIndex < MissionRewardConfig.CountEntities
                ? MissionRewardConfig.GetEntity(levelIndex)
                : null;
        return rewardConfig != null;
    }

    /// <summary>Adds one star level's gold. The level is reported when it is granted, not when it is shown again.</summary>
    public void AddLevelRewardToRewardDrop(int levelIndex, RewardDrop rewardDrop, bool granting = true)
    {
        if (!TryGetConfig(levelIndex, out MissionRewardConfig? row))
            return;
        rewardDrop.gold.missionReward += row.Gold;
        if (granting)
            gameManager.Analytics.TrackMissionLevelUp(levelIndex, row);
    }

    /// <summary>
    /// Cash and blueprints are scaled through the game manager, while keys, gold, food and posters
    /// are added as the row states them. Hero items and tech part keys are left out until their
    /// features are unlocked.
    /// </summary>
    public void AddCrateRewardToRewardDrop(int crateIndex, RewardDrop rewardDrop)
    {
        if (crateIndex < 0 || crateIndex >= MissionCrateConfig.CountEntities)
            return;
        MissionCrateConfig crate = MissionCrateConfig.GetEntity(crateIndex);
        // One type is drawn per crate, so its blueprints all go to the same slot.
        TokenUtils.allAvailableTypes.TryGetRandomElement(out TokenType tokenType);

        rewardDrop.normalGachaKey += crate.NormalKeys;
        rewardDrop.premiumGachaKey += crate.PremiumKeys;
        rewardDrop.gold.missionReward += crate.Gold;
        rewardDrop.cash.missionReward += LevelConfigDatabaseUtils.GetCashScaled(gameManager, crate.Cash);
        if (gameManager.HeroManager.IsHeroSelectUnlocked)
        {
            rewardDrop.heroFood += crate.HeroFood;
            if (
                crate.HeroPosterCount > 0
                && gameManager.HeroManager.CollectionData.TryGetHeroDefinition(crate.HeroPosterID, out var hero)
            )
                rewardDrop.GetOrAddHeroDropToken(hero.typeID).tokenValue += crate.HeroPosterCount;
        }
        if (gameManager.Tutorial.TechPartsUnlocked)
            rewardDrop.techPartsKeys += crate.TechPartKeys;
        rewardDrop.GetOrAddEquipmentDropToken(tokenType).tokenValue += LevelConfigDatabaseUtils.GetBlueprintScaled(
            gameManager,
            crate.Blueprints
        );
    }

    /// <summary>The last row whose stars the count reaches, or the first.</summary>
    private static int CurrentLevelIndex(int starCount)
    {
        int index = 0;
        for (int row = 0; row < MissionRewardConfig.CountEntities; row++)
        {
            // Stopping at the first row out of reach is right only for ascending rows.
            if (MissionRewardConfig.GetEntity(row).StarsRequired > starCount)
                break;
            index = row;
        }
        return index;
    }
}
