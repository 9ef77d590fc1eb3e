namespace com.quorvane.KOVA;

/// <summary>The ad service of every screen that shows an ad.</summary>
// TODO: rewarded and interstitial ads.
public interface IAdNetworkFacade
{
    bool RewardVideoAvailable { get; }
    bool IntersitialReady { get; }

    void Init(AdNetworkConfig config);

    void ShowRewardedVideo(Action? onVideoReward, Action? onVideoFailed, Action? onVideoOpened, string placement);

    void ShowInterstitial(Action onInterstitialClosed, Action onInterstitialFailed, string placement);
}
