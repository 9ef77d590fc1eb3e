namespace com.quorvane.KOVA;

/// <summary>One authored step of the prize train; its prize is drawn from the pool.</summary>
public struct PrizeTrainTier()
{
    [Authored]
    public bool isIapTier;

    [Authored]
    public string iapIdentifier = ""; // empty for a free tier

    [Authored]
    public Sprite? iapIcon;

    [Authored]
    public RewardItemDefinition[] rewardPool = [];
}
