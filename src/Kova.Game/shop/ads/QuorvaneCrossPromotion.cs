namespace com.quorvane.KOVA;

/// <summary>Shows one of the studio's games in place of a video, on devices too small for the ad service.</summary>
public sealed class QuorvaneCrossPromotion : IAdNetworkFacade
{
    private QuorvaneCrossPromotionConfig? _quorvaneCrossPromotionConfig;

    private QuorvaneCrossPromotionConfig.QuorvaneCrossPromotionGame? FirstGame =>
        _quorvaneCrossPromotionConfig?.quorvaneCrossPromotionGames.FirstOrDefault();

    public bool Inited => true;

    public bool RewardVideoAvailable =>
        FirstGame is { PromotionAssetDownloaded: true, NumberOfValidPromotionAssets: > 0 };

    public bool IntersitialReady => false;
    public bool IsOfferwallAvailable => false;

    public bool Mute
    {
        set { }
    }

    public void Init(AdNetworkConfig config)
    {
        _quorvaneCrossPromotionConfig = config.quorvaneCrossPromotionConfig;
        if (FirstGame is { } game)
            game.PromotionAssetDownloaded = false;
        LoadRewardedAd("");
    }

    public void LoadRewardedAd(string rewardADId)
    {
        // TODO: download the first game's pictures; until then no promotion is ready and every video fails.
    }

    public void ShowRewardedVideo(Action? onVideoReward, Action? onVideoFailed, Action? onVideoOpened, string placement)
    {
        // TODO: the promotion panel and its countdown; no promotion can be ready before its pictures are downloaded.
        onVideoFailed?.Invoke();
    }

    public void ShowInterstitial(Action? onInterstitialClosed, Action? onInterstitialFailed, string placement) =>
        onInterstitialClosed?.Invoke();

    public void ShowOfferwall(Action? onOfferwallClosed) => onOfferwallClosed?.Invoke();

    public void GetOfferwallCredits() { }

    public void OnApplicationPause(bool pause) { }

    public void LoadInterstitial() { }

    public void UpdateConsent(bool consent) { }

    public void SetDoNotSell(bool doNotSell) { }

    public void ShowDebugUI() { }

    public void Shutdown() { }
}
