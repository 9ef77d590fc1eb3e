/*
 * Works out when a stage's crates may be claimed and builds the reward bundle for each claim. A
 * claim looks up the save entry, tests the cleared room against the next milestone, raises the
 * claimed count and turns the matching table row into a RewardDrop. That count, kept in the
 * level's save data, is the state the queries and the claim share, so a claim moves them on to the
 * next milestone. The token, poster and hero helpers only add to a bundle passed in and leave the
 * claimed count alone.
 */
namespace com.quorvane.KOVA;

/// <summary>The three milestone crates of each stage, and the draws that other rewards share.</summary>
public sealed class LootingRewardManager : Behaviour
{
    public const int TOTAL_REWARD_PER_LOOTING_LEVEL = 3;
    private const int BlueprintSlots = 6;

    [Authored]
    internal GameManager _gameManager = null!;

    [Authored]
    internal SpinWheelSettings _spinWheelSettings = new();

    // What the spin wheel pays when a segment's table row is missing.
    [Authored]
    internal int _baseSmallCashDrop = 80;

    [Authored]
    internal int _baseMediumCashDrop = 160;

    [Authored]
    internal int _baseGoldDrop = 5;

    [Authored]
    internal TokenTypeProbabilities _tokenTypeProbabilities = new();

    public SpinWheelSettings SpinWheelSettings => _spinWheelSettings;
    public int BaseSmallCashDrop => _baseSmallCashDrop;
    public int BaseMediumCashDrop => _baseMediumCashDrop;
    public int BaseGoldDrop => _baseGoldDrop;

    private PlayerLevelSaveData Levels => _gameManager.PlayerLevelSaveData;

    /// <summary>
    /// Evaluated afresh on each enumeration, so a claim that brings a level to three drops it from
    /// the next search.
    /// </summary>
    private IEnumerable<LevelSaveData> LevelsWithRewardsLeft =>
        Levels.LootingLevelSaveData.Where(level => level.numberOfRewardClaimed < TOTAL_REWARD_PER_LOOTING_LEVEL);

    /// <summary>The room number that a milestone, counted from 1, needs.</summary>
    public static int GetRoomRequirement(LootingLevelConfig config, int rewardIndex) =>
        rewardIndex == TOTAL_REWARD_PER_LOOTING_LEVEL
            ? config.metadata.totalRooms
            : config.metadata.totalRooms / TOTAL_REWARD_PER_LOOTING_LEVEL * rewardIndex;

    /// <summary>
    /// A null level, a level with three claims and a level whose stage config is not found give
    /// false. Otherwise the highest cleared room must be at or past the next milestone's room.
    /// </summary>
    public bool CanClaimLootingProgressReward(LevelSaveData? level) =>
        level is { numberOfRewardClaimed: < TOTAL_REWARD_PER_LOOTING_LEVEL }
        && StageOf(level) is { } stage
        && level.HighestClearedRoomNumber >= NextRoom(stage, level);

    public bool TryGetFirstLootingUnclaimedReward(out LootingRewardRequirement requirement)
    {
        requirement = default;
        foreach (var level in LevelsWithRewardsLeft)
        {
            if (StageOf(level) is not { } stage)
                return false;
            if (!CanClaimLootingProgressReward(level))
                continue;
            // The requirement holds the stage config's level index and the room of the milestone
            // now due, not the room the player has reached.
            requirement = new(level.levelID, stage.stageData.levelIndex, NextRoom(stage, level));
            return true;
        }
        return false;
    }

    /// <summary>
    /// When no stage is found its index is null, and null compared with a number is false, so such
    /// a level is passed over. An empty string means that no level qualifies.
    /// </summary>
    public string GetNextLootingRewardLevelID() =>
        LevelsWithRewardsLeft
            .FirstOrDefault(level => StageOf(level)?.stageData.levelIndex < LevelUtils.VALID_LEVEL_COUNT)
            ?.levelID
        ?? "";

    public int GetNextMilestoneRoomNumber(string? levelID) =>
        Levels.GetLootingLevelSaveData(levelID) is { } level && StageOf(level) is { } stage
            ? NextRoom(stage, level)
            : 0;

    /// <summary>Counts the next milestone as claimed. The caller grants the bundle and saves.</summary>
    public (RewardDrop? Drop, int RewardIndex) ClaimLootingProgressReward(string? levelID, int stageIndex)
    {
        // Index 0 is also the first milestone's index, so a caller must tell a refusal by the null
        // Drop.
        if (Levels.GetLootingLevelSaveData(levelID) is not { } level || !CanClaimLootingProgressReward(level))
            return (null, 0);
        // The index is the count before the increment: with one crate claimed, this yields 1, the
        // second milestone, and stores 2. The claim test has to come first because it reads the
        // old count.
        int rewardIndex = level.numberOfRewardClaimed++;
        return (CreateLootingRewardDrop(stageIndex, rewardIndex), rewardIndex);
    }

    public RewardDrop CreateLootingRewardDrop(int stageIndex, int rewardIndex)
    {
        var drop = new RewardDrop(RewardSource.Progress);
        // The table counts stages and milestones from 1 and the arguments count from 0, so stage
        // 0, milestone 2 reads the row with LevelIndex 1 and MilestoneIndex 3.
        var row = MilestoneCrates.FindEntity(row =>
            row.LevelIndex == stageIndex + 1 && row.MilestoneIndex == rewardIndex + 1
        );
        if (row is null)
        {
            Log.Error($"Stage {stageIndex} Milestone {rewardIndex} Level reward not setup in the Database", this);
            return drop;
        }

        drop.gold.progressReward += row.Gold;
        drop.normalGachaKey += row.StandardKey;
        drop.premiumGachaKey += row.PremiumKey;
        drop.techPartsKeys += row.TechPartKeys;
        // TotalRarityLevel marks a row without equipment; an item id that the collection does not
        // know adds none either.
        if (
            row.EquipmentRarity != EquipmentRarity.TotalRarityLevel
            && _gameManager.EquipmentCollectionData.TryGetEquipmentConfig(row.EquipmentID, out var item)
        )
            drop.equipmentDrops.Add(new EquipmentDrop { config = item, rarity = row.EquipmentRarity });
        AddHeroRewards(drop, row.HeroFood, row.HeroPosterID, row.HeroPosterCount);
        return drop;
    }

    /// <summary>One blueprint for each slot in turn; any beyond the sixth go to slots drawn by weight.</summary>
    public void RewardRandomTokens(RewardDrop drop, int tokenCount)
    {
        // With a count of 8, tokens 0 to 5 go to the six consecutive TokenType values from Weapon
        // on, and the last two are drawn. This relies on the enum keeping those six together and
        // in order.
        for (int token = 0; token < tokenCount; token++)
        {
            var slot = token < BlueprintSlots ? TokenType.Weapon + token : _tokenTypeProbabilities.GetRandomValue();
            drop.GetOrAddEquipmentDropToken(slot).tokenValue++;
        }
    }

    public void RewardRandomHeroPosters(RewardDrop drop, int posterCount, StringProbabilities heroTypeProbabilities)
    {
        // Each poster is a separate draw, so one hero can receive several, which add up in a
        // single token entry.
        for (int poster = 0; poster < posterCount; poster++)
            drop.GetOrAddHeroDropToken(heroTypeProbabilities.GetRandomValue()).tokenValue++;
    }

    /// <summary>A milestone claimed before heroes can be chosen goes without its food and posters.</summary>
    internal void AddHeroRewards(RewardDrop drop, int food, string heroID, int posters)
    {
        var heroes = _gameManager.HeroManager;
        if (!heroes.IsHeroSelectUnlocked)
            return;
        drop.heroFood += food;
        // The food is already added here, so an unknown hero id or a count of zero costs only the
        // posters.
        if (posters > 0 && heroes.CollectionData.TryGetHeroDefinition(heroID, out _))
            drop.GetOrAddHeroDropToken(heroID).tokenValue += posters;
    }

    /// <summary>
    /// Turns the claimed count into a milestone counted from 1. With 50 rooms the milestones are
    /// 16, 32 and 50: the division drops the remainder, and the last one takes the total itself,
    /// not 48, so it falls on the final room.
    /// </summary>
    private static int NextRoom(LootingLevelConfig stage, LevelSaveData level) =>
        GetRoomRequirement(stage, level.numberOfRewardClaimed + 1);

    private LootingLevelConfig? StageOf(LevelSaveData level) =>
        _gameManager.SceneLoader.SceneCollection.TryGetLevelConfigByLevelID(
            level.levelID,
            LootingGameMode.Standard,
            out var stage
        )
            ? stage
            : null;

    /// <summary>A milestone of a stage, by the room number that it needs.</summary>
    public readonly record struct LootingRewardRequirement(string levelID, int stageIndex, int roomIndex);
}
