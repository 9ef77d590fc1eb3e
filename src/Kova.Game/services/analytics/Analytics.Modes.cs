/*
 * Sends the analytics events of the daily challenge, the seasonal events and the survival mode.
 * Each method begins an event, adds its fields and sends it with the Stats that suit it. Most
 * values come from the caller, while some balances and the challenge's remaining time are read at
 * the moment of the call, so it matters whether a method runs before or after the save changes.
 * The survival start also stores its state in a field, which the finish event reads, so the start
 * must be tracked before the finish.
 */
namespace com.quorvane.KOVA;

// The daily challenge, the seasonal events and the survival mode.
public sealed partial class Analytics
{
    /// <summary>
    /// Replaced by TrackSurvivalModeStart and read by TrackSurvivalModeFinished, so both events of
    /// a run describe the same difficulty, dates and attempts.
    /// </summary>
    private SurvivalModeAnalytics _lastSurvivalModeState;

    /// <summary>"DailyChallengeStart", when the challenge panel starts a run.</summary>
    public void TrackDailyChallengeStart()
    {
        Begin();
        Add("DifficultyLevel", RunStats.resumeSupportedStats.challengeModeDifficulty.ToString());
        AddHours("HoursRemaining", ChallengeHoursRemaining);
        // Sends one more than the property holds: 2 remaining goes out as 3, and 0 as 1.
        Add("AttemptsRemaining", ChallengeAttemptsRemaining + 1);
        Send("DailyChallengeStart", WalletStats | Stats.PlayerLevel);
    }

    /// <summary>"ChallengePrizeClaimed", when one of the challenge's crates is claimed (numbered from 1).</summary>
    public void TrackDailyChallengePrizeClaimed(
        int crateNumber,
        RewardDrop? drop,
        float hoursRemaining,
        int attemptsRemaining
    )
    {
        // Hours and attempts come from the caller here, and the attempts go out unchanged, without
        // the extra one that TrackDailyChallengeStart adds.
        Begin();
        Add("PrizeNo", crateNumber);
        // A missing drop sends 0 tokens, so the field is present either way.
        Add("MerchantTokenEarnt", drop?.merchantTokens ?? 0);
        AddHours("HoursRemaining", hoursRemaining);
        Add("AttemptsRemaining", attemptsRemaining);
        AddRewardsReceived(drop);
        Send("ChallengePrizeClaimed", Stats.CurrentMaxStage | Stats.PlayerLevel | Stats.StarLevel | Stats.TotalRuns);
    }

    /// <summary>"MerchantExchange", when the challenge merchant sells an item for its tokens. A quantity below 1
    /// means that the item never runs out.</summary>
    public void TrackMerchantExchangePurchase(int tokensCost, int quantityAvailable, int numberBought, RewardDrop? drop)
    {
        Begin();
        Add("TokenSpent", tokensCost);
        // Adds the cost back to get the balance before the purchase: 70 left after paying 30 gives
        // 100. This holds only if the caller has already taken the tokens from the save.
        Add("TokenBalance", Hub.MetaSaveData.merchantTokens + tokensCost);
        // The field is text in both cases. 5 available and 2 bought give "3", 3 available and 4
        // bought give "0", and a quantity of 0 gives "NULL". The number bought must include this
        // purchase if the result is to count it.
        Add(
            "ItemsRemaining",
            quantityAvailable < 1 ? "NULL" : Math.Max(0, quantityAvailable - numberBought).ToString()
        );
        AddHours("HoursRemaining", ChallengeHoursRemaining);
        Add("DailyChallengeAttempts", Hub.PlayerState.DailyChallengeSaveData.totalAttempts);
        AddRewardsReceived(drop);
        Send("MerchantExchange");
    }

    /// <summary>"LTMissionProgress", the progress of a seasonal event's mission.</summary>
    public void TrackSeasonalEventMissionProgress(
        string eventID,
        string currencyName,
        string missionID,
        SeasonalEventMissionType missionType,
        float progress,
        int currencyBalance,
        TimeSpan timeRemaining
    )
    {
        Begin();
        Add("EventID", eventID);
        // Sends the name of the enum member, so renaming a member changes the values in the event.
        Add("MissionItem", missionType.ToString());
        Add("Progress", progress);
        Add("EventCurrency", currencyName);
        Add("EventCurrencyBalance", currencyBalance);
        // TotalHours is the whole span and not its hours part: 1 day and 6 hours give 30, where
        // Hours would give 6.
        AddHours("HoursRemaining", (float)timeRemaining.TotalHours);
        Add("MissionID", missionID);
        Send("LTMissionProgress", Stats.CashBalance | Stats.CurrentMaxStage | Stats.GoldBalance | Stats.TotalRuns);
    }

    /// <summary>"LTMissionReward", when a seasonal mission's reward is collected.</summary>
    public void TrackSeasonalEventMissionReward(
        string eventID,
        string currencyName,
        SeasonalEventMissionType missionType,
        string missionAnalyticsID,
        int currencyRewarded,
        int currencyBalance,
        TimeSpan timeRemaining
    )
    {
        Begin();
        Add("EventID", eventID);
        Add("MissionItem", missionType.ToString());
        Add("EventCurrency", currencyName);
        // Reward and balance are sent as passed, so the caller decides whether the balance already
        // holds the reward.
        Add("EventCurrencyEarnt", currencyRewarded);
        Add("EventCurrencyBalance", currencyBalance);
        AddHours("HoursRemaining", (float)timeRemaining.TotalHours);
        Add("MissionID", missionAnalyticsID);
        Send("LTMissionReward", WalletStats);
    }

    /// <summary>"LTMissionExchange", when the event's merchant sells an item.</summary>
    public void TrackSeasonalEventExchange(
        string eventID,
        string currencyName,
        int currencySpent,
        int totalCurrencySpent,
        RewardDrop? drop,
        int currencyBalance,
        TimeSpan timeRemaining
    )
    {
        Begin();
        Add("EventID", eventID);
        Add("EventCurrency", currencyName);
        // The price of this exchange stands beside the running total; both come from the caller,
        // and nothing is summed here.
        Add("EventCurrencySpent", currencySpent);
        Add("EventCurrencyTotalSpent", totalCurrencySpent);
        AddRewardsReceived(drop);
        Add("EventCurrencyBalance", currencyBalance);
        AddHours("HoursRemaining", (float)timeRemaining.TotalHours);
        Send("LTMissionExchange", WalletStats);
    }

    /// <summary>"LTMissionPassClaimed", when a reward of the event's bonus pass is taken.</summary>
    public void TrackSeasonalEventBonusPassClaimed(
        string eventID,
        string currencyName,
        int totalCurrencySpent,
        int currencyBalance,
        SeasonalEventBonusPass.Tier tier,
        RewardDrop? drop,
        TimeSpan timeRemaining
    )
    {
        Begin();
        Add("EventID", eventID);
        Add("EventCurrency", currencyName);
        // Only the running total is sent, since claiming a pass reward has no price of its own in
        // this event.
        Add("EventCurrencyTotalSpent", totalCurrencySpent);
        Add("EventCurrencyBalance", currencyBalance);
        Add("Tier", tier.ToString());
        AddRewardsReceived(drop);
        AddHours("HoursRemaining", (float)timeRemaining.TotalHours);
        Send("LTMissionPassClaimed", WalletStats);
    }

    /// <summary>"LTBundleOfferClaimed", when the event's bundle bonus is claimed.</summary>
    public void TrackSeasonalEventBonusBundleOfferClaimed(
        string eventID,
        int bundlesPurchased,
        RewardDrop? drop,
        TimeSpan timeRemaining
    )
    {
        Begin();
        Add("EventID", eventID);
        Add("BundlesPurchased", bundlesPurchased);
        AddRewardsReceived(drop);
        AddHours("HoursRemaining", (float)timeRemaining.TotalHours);
        Send("LTBundleOfferClaimed", ProgressStats);
    }

    /// <summary>"SurvivorModeStart", once the survival scene has loaded; its state goes with the finish too.</summary>
    public void TrackSurvivalModeStart(
        ChallengeModeDifficulty difficulty,
        DateTime startDate,
        DateTime endDate,
        int attemptsUsed,
        int extraAttemptsEarned
    )
    {
        // The whole state is replaced, so nothing of an earlier run stays in it. It must be set
        // before Populate is called below.
        _lastSurvivalModeState = new()
        {
            difficulty = difficulty,
            startDate = startDate,
            endDate = endDate,
            attemptsUsed = attemptsUsed,
            extraAttemptsEarned = extraAttemptsEarned,
        };
        Begin();
        // Populate gets the shared dictionary directly instead of going through Add, so it has to
        // come after Begin and before Send.
        _lastSurvivalModeState.Populate(_analyticsDict);
        // The token balance is read now and is not part of the stored state, so the finish event
        // does not repeat it.
        Add("TokenBalance", Hub.MetaSaveData.survivalTokens);
        Send("SurvivorModeStart", WalletStats | Stats.PlayerLevel);
    }

    /// <summary>"SurvivorModeFinished", when a survival run ends or is quit.</summary>
    public void TrackSurvivalModeFinished(bool won)
    {
        Begin();
        // These are the values stored at the start; attempts used or earned during the run do not
        // show in them.
        _lastSurvivalModeState.Populate(_analyticsDict);
        // A lost or quit run sends 0, whatever reward the settings hold.
        Add("TokensEarnt", won ? RunStats.survivalSettings.TotalTokensReward : 0);
        Send(
            "SurvivorModeFinished",
            Stats.CurrentMaxStage
                | Stats.PlayerLevel
                | Stats.PowerupSelected
                | Stats.StarLevel
                | Stats.TimeQuit
                | Stats.TimeSpentOnRun
                | Stats.TotalRuns
        );
    }

    /// <summary>"WorkshopExchange", when the survival merchant sells an item.</summary>
    public void TrackSurvivalExchangePurchase(
        int tokenBalanceBefore,
        int tokensSpent,
        int attemptsUsed,
        int extraAttemptsEarned,
        RewardDrop? drop
    )
    {
        Begin();
        Add("TokenSpent", tokensSpent);
        // The caller passes the balance from before the purchase, so nothing is added back as in
        // TrackMerchantExchangePurchase: with 100 tokens and 30 spent, this sends 100.
        Add("TokenBalance", tokenBalanceBefore);
        Add("AttemptsUsed", attemptsUsed);
        Add("ExtraAttemptsEarnt", extraAttemptsEarned);
        AddRewardsReceived(drop);
        Send("WorkshopExchange");
    }

    /// <summary>"GetExtraAttempts", when extra survival attempts are bought with a video or with gold.</summary>
    public void TrackSurvivalPurchaseExtraAttempts(bool byVideo, int goldBalance, int tokenBalance)
    {
        Begin();
        // The gold label is fixed text and no price is read here, so a change of price elsewhere
        // does not reach it.
        Add("Method", byVideo ? "Video" : "50Gold");
        Add("TokenBalance", tokenBalance);
        Add("GoldBalance", goldBalance);
        Send("GetExtraAttempts");
    }
}
