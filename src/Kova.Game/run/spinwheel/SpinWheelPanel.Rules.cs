using Kova.Engine;

namespace com.quorvane.KOVA.ui;

// The wheel's sums, apart from the screen.
public sealed partial class SpinWheelPanel
{
    public const int MAX_AD_SPINS_PER_DAY = 5;

    private const long SecondsPerDay = 24 * 60 * 60;

    /// <summary>A uniformly random slot paying <paramref name="rewardType"/>, or -1 when none does.</summary>
    public static int GetTargetSlot(IReadOnlyList<SpinWheelBinding> bindings, SpinnerRewardType rewardType)
    {
        var slots = new List<int>();
        for (int i = 0; i < bindings.Count; i++)
        {
            if (bindings[i].rewardType == rewardType)
                slots.Add(i);
        }
        return slots.Count == 0 ? -1 : slots[Rng.Range(0, slots.Count)];
    }

    /// <summary>A cash amount at the room's cash scale, rounded up to a multiple of five.</summary>
    public static int ScaleCash(int baseAmount, float? roomCashScale) =>
        roomCashScale is float scale ? RewardUtils.ScaleCashUpToFive(baseAmount, scale) : baseAmount;

    /// <summary>
    /// Starts a new day of video spins once the UTC day after the first watched one has begun,
    /// and says whether another may be offered today.
    /// </summary>
    public static bool RefreshAdSpins(MetaSaveData meta, long nowEpochSeconds)
    {
        long watched = TimeUtils.FromUnsignedEpoch(meta.spinWheelAdWatchedTime);
        long watchedDay = (long)Math.Floor(watched / (double)SecondsPerDay) * SecondsPerDay;
        if (nowEpochSeconds >= watchedDay + SecondsPerDay)
        {
            meta.spinWheelAdsUsed = 0;
            return true;
        }
        return meta.spinWheelAdsUsed < MAX_AD_SPINS_PER_DAY;
    }
}
