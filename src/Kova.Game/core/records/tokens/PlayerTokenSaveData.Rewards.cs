/*
 * Books rewards into the player's token accounts. AddReward takes a whole drop, adds its skill
 * tokens and hero food directly, and sends each listed token to the method for its category. Those
 * methods find the account or create it on first use. Equipment tokens are also counted by reward
 * source, through a reference to the matching total that TotalOf picks.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerTokenSaveData
{
    public bool AddReward(RewardDrop rewardDrop, RewardSource tokenRewardSource)
    {
        // Negative amounts count as 0, so a drop can't lower either number.
        skillTokensEarnt += Math.Max(0, rewardDrop.skillTokens);
        heroFood += Math.Max(0, rewardDrop.heroFood);

        var changed = rewardDrop.skillTokens > 0 || rewardDrop.heroFood > 0;
        foreach (var token in rewardDrop.dropTokens)
        {
            switch (token.tokenCategory)
            {
                case TokenCategory.Equipment:
                    AddEquipmentToken(token.tokenType, token.tokenValue, tokenRewardSource);
                    break;
                case TokenCategory.Car:
                    AddCarToken(token.tokenID, token.tokenValue, isFromMissionSystem: false);
                    break;
                case TokenCategory.Hero:
                    AddHeroToken(token.tokenID, token.tokenValue);
                    break;
                default:
                    // Goes straight to the next token, past the line that marks a change, so a
                    // drop with only unknown categories returns false.
                    continue;
            }
            changed = true;
        }
        return changed;
    }

    public void AddEquipmentToken(TokenType tokenType, int amount, RewardSource tokenRewardSource)
    {
        if (amount <= 0)
            return;
        if (tokenType == TokenType.None)
        {
            Log.Error($"Cannot add equipment token of type {tokenType}");
            return;
        }

        // The total is for counting only: a source without one logs an error, and the tokens are
        // still added to the account below.
        if (TotalOf(tokenRewardSource) is { } total)
            total(this) += amount;
        else
            Log.Error($"Unable to add {amount} tokens with source {tokenRewardSource}");

        // A slot has no account until its first token arrives.
        var account = GetTokenSaveData(tokenType) ?? _tokenSaveData.AddNew(new(tokenType));
        account.AddToken(amount);
    }

    /// <summary>Adds to the account that all cars share; adding nothing creates it.</summary>
    public bool AddCarToken(string? carTypeID, int tokenCount, bool isFromMissionSystem)
    {
        // Zero passes, unlike in AddEquipmentToken, so adding 0 can create the shared account.
        if (tokenCount < 0)
            return false;

        // The account is made under car_global, the id that SharedCarTokens looks for; under any
        // other id it would not be found again, and each call would add another.
        var account = SharedCarTokens ?? _carTokenSaveData.AddNew(new(PlayerStateDefaults.car_global));
        account.AddToken(tokenCount);
        if (isFromMissionSystem)
            _carTokenAcquiredByMissionSystem += tokenCount;
        return true;
    }

    public bool AddHeroToken(string? heroID, int tokenCount)
    {
        if (tokenCount < 0)
            return false;
        // The account is looked up by hero id, so tokens without an id would have no owner to be
        // found by.
        if (string.IsNullOrEmpty(heroID))
        {
            Log.Error($"Cannot add hero token without a {nameof(heroID)}");
            return false;
        }

        if (!TryGetHeroTokenSaveData(heroID, out var account))
            account = _heroTokenSaveData.AddNew(new(heroID));
        account.Add(tokenCount);
        return true;
    }

    /// <summary>
    /// Returns a function that yields a reference to the field, so the caller's += writes to the
    /// total itself. The lambdas take the save data as an argument and capture nothing. Three event
    /// sources share one total. A new source needs a line here, or its tokens go uncounted and log
    /// an error.
    /// </summary>
    private static FieldOf<PlayerTokenSaveData, int>? TotalOf(RewardSource source) =>
        source switch
        {
            RewardSource.TokenPack => s => ref s.totalTokenPackReward,
            RewardSource.LootingGameplay => s => ref s.totalLootingGameplayReward,
            RewardSource.DrivingGameplay => s => ref s.totalDrivingGameplayReward,
            RewardSource.Progress => s => ref s.totalProgressReward,
            RewardSource.MissionReward => s => ref s.totalMissionReward,
            RewardSource.Salvage => s => ref s.totalSalvageReward,
            RewardSource.AdBundle => s => ref s.totalAdBundleReward,
            RewardSource.AdDealer => s => ref s.totalAdDealerReward,
            RewardSource.WeaponBundle => s => ref s.totalWeaponBundleReward,
            RewardSource.DailyDeal => s => ref s.totalDailyDealReward,
            RewardSource.MerchantExchange => s => ref s.totalMerchantExchange,
            RewardSource.DailyChallenge => s => ref s.totalDailyChallengeReward,
            RewardSource.EventMerchantExchange or RewardSource.EventBundle or RewardSource.EventBonusPass => s =>
                ref s.totalSeasonalEventReward,
            RewardSource.DiscountLab => s => ref s.totalDiscountLabReward,
            RewardSource.PrizeTrain => s => ref s.totalPrizeTrainReward,
            _ => null,
        };
}
