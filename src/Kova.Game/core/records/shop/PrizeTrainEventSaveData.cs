namespace com.quorvane.KOVA;

/// <summary>One prize train: its prizes, drawn once when it was first met, and how many were claimed.</summary>
public sealed class PrizeTrainEventSaveData
{
    public int eventId;
    public int progress; // also the index of the tier to claim next
    public PrizeTier[] prizeTiers = [];
    public List<string> purchasedIaps = [];
    public bool popupSeen;

    public static PrizeTrainEventSaveData New(
        GameManager gameManager,
        int eventId,
        PrizeTrainTier[] prizeLibraryTiers
    ) => new() { eventId = eventId, prizeTiers = Array.ConvertAll(prizeLibraryTiers, tier => Draw(gameManager, tier)) };

    private static PrizeTier Draw(GameManager gameManager, PrizeTrainTier tier)
    {
        var candidates = Array.FindAll(
            tier.rewardPool,
            line => !RewardUtils.IsRewardTypeLocked(line.rewardType, gameManager)
        );
        var reward = RewardItemDefinition.Draw(candidates)?.Clone() ?? new RewardItemDefinition();
        reward.ResolveRandomItem(gameManager);
        return new PrizeTier { iapIdentifier = tier.iapIdentifier, reward = reward };
    }

    /// <summary>One prize, and the product that must be bought first; none for a free tier.</summary>
    public struct PrizeTier
    {
        public string iapIdentifier;
        public RewardItemDefinition reward;
    }
}
