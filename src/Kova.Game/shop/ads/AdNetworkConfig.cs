namespace com.quorvane.KOVA;

/// <summary>What the ad service is started with.</summary>
public sealed record AdNetworkConfig(
    string appKey,
    string? offerwallKey,
    bool isAgeRestricted,
    QuorvaneCrossPromotionConfig? quorvaneCrossPromotionConfig
);
