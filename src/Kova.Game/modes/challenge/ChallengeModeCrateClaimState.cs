namespace com.quorvane.KOVA;

/// <summary>Where one of the day's challenge crates stands.</summary>
public enum ChallengeModeCrateClaimState
{
    Unclaimed = 0,
    Claimable = 1,
    Claimed = 2,
}
