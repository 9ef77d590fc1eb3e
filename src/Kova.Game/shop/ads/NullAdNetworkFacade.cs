namespace com.quorvane.KOVA;

/// <summary>An ad service without ads.</summary>
// TODO: answer the requests for ads.
public sealed class NullAdNetworkFacade : IAdNetworkFacade
{
    public bool RewardVideoAvailable => false;
    public bool IntersitialReady => false;

    public void Init(AdNetworkConfig config) { }

    public void ShowRewardedVideo(
        Action? onVideoReward,
        Action? onVideoFailed,
        Action? onVideoOpened,
        string placement
    ) => onVideoFailed?.Invoke();

    public void ShowInterstitial(Action onInterstitialClosed, Action onInterstitialFailed, string placement) =>
        onInterstitialFailed();
}
