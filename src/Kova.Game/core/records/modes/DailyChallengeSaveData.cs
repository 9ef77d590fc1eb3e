/*
 * Keeps the day's attempts, difficulty, crate states and random seed, together with prizes that
 * wait to be claimed. AddReward adds to those prizes, which can build up over several days, and
 * ResetProgress starts the daily part afresh without touching them.
 */
namespace com.quorvane.KOVA;

/// <summary>Today's daily challenge, and the prizes not yet claimed.</summary>
public sealed class DailyChallengeSaveData : CloudSavingObject
{
    public long resetTime; // epoch seconds
    public int attempts;
    public int difficulty = -1;
    public ChallengeModeCrateClaimState crate1State;
    public ChallengeModeCrateClaimState crate2State;
    public ChallengeModeCrateClaimState crate3State;
    public bool hasViewed;
    public int unclaimedTokens;
    public int unclaimedBlueprints;
    public int unclaimedTechParts;
    public bool hasIntroducedInventor;
    public int dailyRandomSeed;
    public int totalAttempts;

    public bool HasUnclaimedPrizes => unclaimedTokens > 0 || unclaimedBlueprints > 0 || unclaimedTechParts > 0;

    public void AddReward(DailyChallengeSettings.CrateRewards reward)
    {
        unclaimedTokens += reward.merchantTokens;
        unclaimedBlueprints += reward.blueprints;
        unclaimedTechParts += reward.techParts;
    }

    /// <summary>Begins a new day. Unclaimed prizes stay.</summary>
    public void ResetProgress()
    {
        // resetTime, totalAttempts and hasIntroducedInventor keep their values; moving the reset
        // time is up to the caller.
        crate1State = crate2State = crate3State = ChallengeModeCrateClaimState.Unclaimed;
        attempts = 0;
        // The same value as in a fresh save.
        difficulty = -1;
        hasViewed = false;
        dailyRandomSeed = Rng.Range(int.MinValue, int.MaxValue);
    }
}
