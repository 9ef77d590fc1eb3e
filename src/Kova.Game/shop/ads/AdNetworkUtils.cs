/*
 * Chooses the ad service by the device's memory and holds static delegates that may be null, hence
 * the null-conditional calls where screens raise them.
 */
namespace com.quorvane.KOVA;

/// <summary>Makes the ad service, and carries the events through which screens announce their ads.</summary>
public static class AdNetworkUtils
{
    private const int MostMegabytesWithoutAds = 2559;

    public static Action<RewardedVideoPlacement>? onRewardedVideoDisplayed;
    public static Action<RewardedVideoPlacement, RewardDrop?, Analytics.FreeAdUsage>? onRewardedVideoWatched;
    public static Action<InterstitialVideoPlacement>? onInterstitialVideoDisplayed;
    public static Action<InterstitialVideoPlacement>? onInterstitialVideoWatched;

    /// <summary>
    /// The limit itself counts as too small: 2559 MB gets QuorvaneCrossPromotion, 2560 MB gets
    /// MaxFacade.
    /// </summary>
    public static IAdNetworkFacade CreateAdNetwork() =>
        Services.Device.SystemMemoryMegabytes > MostMegabytesWithoutAds
            ? new MaxFacade()
            : new QuorvaneCrossPromotion();
}
