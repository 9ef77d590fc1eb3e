namespace com.quorvane.KOVA;

/// <summary>Makes the ad service.</summary>
// TODO: the real service, and the events of its ads.
public static class AdNetworkUtils
{
    public static Action<RewardedVideoPlacement>? onRewardedVideoDisplayed;
    public static Action<RewardedVideoPlacement, RewardDrop?, Analytics.FreeAdUsage>? onRewardedVideoWatched;
    public static Action<InterstitialVideoPlacement>? onInterstitialVideoDisplayed;
    public static Action<InterstitialVideoPlacement>? onInterstitialVideoWatched;

    public static IAdNetworkFacade CreateAdNetwork() => new NullAdNetworkFacade();
}
