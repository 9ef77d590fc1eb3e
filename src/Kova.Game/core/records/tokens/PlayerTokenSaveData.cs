/*
 * Holds the player's token accounts and answers questions about their balances. Equipment tokens
 * have one account per TokenType, heroes one per id, and cars share a single one. Accounts appear
 * when tokens are first added, so lookups can come back empty before that. Skill tokens work
 * differently: only the earned number is stored, and the balance is worked out from the premium
 * tier level.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The player's blueprints, scrap, hero posters, skill tokens and hero food.</summary>
public sealed partial class PlayerTokenSaveData : CloudSavingObject
{
    [Saved]
    private List<TokenSaveData> _tokenSaveData = [];

    [Saved]
    private List<CarTokenSaveData> _carTokenSaveData = [];

    [Saved]
    private List<HeroTokenSaveData> _heroTokenSaveData = [];

    /// <summary>
    /// Counts the part of the car tokens that came from missions. They are in the shared account as
    /// well, so this must not be added to TotalCarTokens.
    /// </summary>
    [Saved]
    private int _carTokenAcquiredByMissionSystem;

    // The totals count blueprints by source, for analytics.
    public int totalTokenPackReward;
    public int totalLootingGameplayReward;
    public int totalDrivingGameplayReward;
    public int totalProgressReward;
    public int totalMissionReward;
    public int totalSalvageReward;
    public int totalAdBundleReward;
    public int totalAdDealerReward;
    public int totalWeaponBundleReward;
    public int totalDailyDealReward;
    public int skillTokensEarnt; // never lowered: what was spent follows from the tiers bought
    public int totalMerchantExchange;
    public int totalDailyChallengeReward;
    public int totalSeasonalEventReward;
    public int totalDiscountLabReward;
    public int totalPrizeTrainReward;
    public int heroFood;

    public List<TokenSaveData> TokenSaveData => _tokenSaveData;
    public int CarTokenAcquiredByMissionSystem => _carTokenAcquiredByMissionSystem;
    /// <summary>
    /// Sums earned minus spent over the accounts, so it equals TotalTokensEarned minus
    /// TotalTokenSpend.
    /// </summary>
    public int TotalTokens => _tokenSaveData.Sum(account => account.Tokens);
    public int TotalTokensEarned => _tokenSaveData.Sum(account => account.TokenEarned);
    public int TotalTokenSpend => _tokenSaveData.Sum(account => account.TokenSpend);
    public int TotalCarTokens => _carTokenSaveData.Sum(account => account.Token);

    /// <summary>
    /// Null until AddCarToken first runs; callers must allow for that, as GetCarTokenCount does by
    /// answering 0.
    /// </summary>
    private CarTokenSaveData? SharedCarTokens =>
        _carTokenSaveData.Find(account => account.CarTypeID.FastCompare(PlayerStateDefaults.car_global));

    public TokenSaveData? GetTokenSaveData(TokenType tokenType) =>
        _tokenSaveData.FindBy(tokenType, static (account, type) => account.TokenType == type);

    public bool TryGetTokenSaveData(TokenType tokenType, [NotNullWhen(true)] out TokenSaveData? account) =>
        (account = GetTokenSaveData(tokenType)) != null;

    /// <summary>Every car shares one account, whatever the id.</summary>
    public bool TryGetCarTokenSaveData(string? carTypeID, [NotNullWhen(true)] out CarTokenSaveData? account) =>
        (account = SharedCarTokens) != null;

    /// <summary>
    /// The id plays no part in the result, so adding up the counts of several cars would count the
    /// same tokens repeatedly.
    /// </summary>
    public int GetCarTokenCount(string? carTypeID) => SharedCarTokens?.Token ?? 0;

    public bool TryGetHeroTokenSaveData(string? heroID, [NotNullWhen(true)] out HeroTokenSaveData? account)
    {
        account = _heroTokenSaveData.FindById(heroID, static (entry, id) => entry.HeroID.FastCompare(id));
        return account != null;
    }

    /// <summary>The skill tokens left after paying for that many premium tiers.</summary>
    public int GetTotalSkillTokens(int premiumSkillTreeLevel)
    {
        // With 100 earned and tiers costing 30 and 40, level 2 leaves 30. The loop ends with the
        // table, so a level beyond the last tier costs nothing more.
        var tokens = skillTokensEarnt;
        for (var tier = 0; tier < Math.Min(premiumSkillTreeLevel, SkillTreePermiumTier.CountEntities); tier++)
            tokens -= SkillTreePermiumTier.GetEntity(tier).Cost;
        // If the tiers cost more than was earned, for instance after a price rise in the table,
        // the balance reads 0 instead of going negative.
        return Math.Max(0, tokens);
    }
}
