/*
 * Decides which growth fund steps are open and whether any reward on them is still unclaimed.
 * Steps come from the GrowthFundConfigElite table: rows below ELITE_START_INDEX are the regular
 * fund, the rest the elite one. Purchases arrive through AddReward as product ids, and the tier
 * properties search those ids for a marker. The CanClaim methods combine ownership, the claimed
 * lists and the player's level.
 */
namespace com.quorvane.KOVA;

/// <summary>Which tiers of the growth fund were bought, and which steps claimed, each by its star level.</summary>
public sealed class PlayerGrowthFundSaveData : CloudSavingObject
{
    public const int ELITE_START_INDEX = 10;

    /// <summary>
    /// The claimed lists hold a row's Level, not its index, and regular and elite rows share them.
    /// </summary>
    public List<int> freeTier = [];
    public List<int> tierAClaimedLevels = [];
    public List<int> tierBClaimedLevels = [];
    public List<string> purchasedIAPs = [];

    [Saved]
    private long _lastTrackTime; // epoch seconds

    public static int Entities => GrowthFundConfigElite.CountEntities;

    public bool PurchasedTierA => HasPurchased("gp1");
    public bool PurchasedTierB => HasPurchased("gp2");
    public bool PurchasedEliteTierA => HasPurchased("gp3");
    public bool PurchasedEliteTierB => HasPurchased("gp4");
    public long LastTrackingTimer => _lastTrackTime;

    public static GrowthFundConfigElite? Meta(int index) =>
        index >= 0 && index < Entities ? GrowthFundConfigElite.GetEntity(index) : null;

    /// <summary>The fund opens with its second step, not its first.</summary>
    public static bool HasUnlocked(int displayLevel) => displayLevel >= Meta(1)?.Level;

    /// <summary>
    /// If the table has no such row, Meta gives null, the comparison is false and the fund stays
    /// locked.
    /// </summary>
    public static bool HasUnlockedElite(int displayLevel) => displayLevel >= Meta(ELITE_START_INDEX)?.Level;

    /// <summary>
    /// Counts the steps reached: with levels 5, 10 and 15, display level 12 gives 2.
    /// </summary>
    public static int ComputePassLevelIndex(int displayLevel) =>
        Enumerable.Range(0, Entities).Count(index => Meta(index)?.Level <= displayLevel);

    public bool UpdateTrackTimer(DateTime utcNow)
    {
        var now = TimeUtils.UtcToEpoch(utcNow);
        // Times are whole seconds, so a second call within the same second returns false.
        if (_lastTrackTime >= now)
            return false;
        _lastTrackTime = now;
        return true;
    }

    public bool AddReward(RewardDrop rewardDrop)
    {
        if (string.IsNullOrEmpty(rewardDrop.growthFundTier))
            return false;
        purchasedIAPs.Add(rewardDrop.growthFundTier);
        return true;
    }

    public bool CanClaim(int lastStarReward) => CanClaimRegular(lastStarReward) || CanClaimElite(lastStarReward);

    public bool CanClaimRegular(int lastStarReward) =>
        CanClaimAny(0, ELITE_START_INDEX, lastStarReward + 1, PurchasedTierA, PurchasedTierB);

    public bool CanClaimElite(int lastStarReward) =>
        CanClaimAny(ELITE_START_INDEX, Entities, lastStarReward + 1, PurchasedEliteTierA, PurchasedEliteTierB);

    /// <summary>
    /// Matches the marker anywhere in the id, so no other product's id may contain it: one with
    /// "gp10" would also count as "gp1".
    /// </summary>
    private bool HasPurchased(string marker) =>
        purchasedIAPs.FindBy(marker, static (product, text) => product.Contains(text)) != null;

    private bool CanClaimAny(int firstRow, int endRow, int displayLevel, bool ownsTierA, bool ownsTierB)
    {
        // Stops at the first row above the player's level, so the rows must be in rising order of
        // Level. The free reward needs no purchase, the other two only count when owned.
        for (var index = firstRow; index < endRow && Meta(index) is { } row && row.Level <= displayLevel; index++)
        {
            if (
                !freeTier.Contains(row.Level)
                || (ownsTierA && !tierAClaimedLevels.Contains(row.Level))
                || (ownsTierB && !tierBClaimedLevels.Contains(row.Level))
            )
                return true;
        }
        return false;
    }
}
