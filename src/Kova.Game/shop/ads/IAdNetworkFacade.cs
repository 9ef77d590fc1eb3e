namespace com.quorvane.KOVA;

/// <summary>The ad service of every screen that shows an ad.</summary>
public interface IAdNetworkFacade
{
    bool Inited { get; }

    /// <summary>A rewarded video could be shown now; screens grey out their watch buttons without one.</summary>
    bool RewardVideoAvailable { get; }

    bool Mute { set; }
    bool IntersitialReady { get; }

    /// <summary>A rewarded video is on screen: from its show until it is closed, watched or not, or fails.</summary>
    bool RewardedVideoShowing { get; }

    void Init(AdNetworkConfig config);

    void OnApplicationPause(bool pause);

    /// <summary>
    /// Pays <paramref name="onVideoReward"/> once the video was watched. A video closed early calls none of the three.
    /// </summary>
    void ShowRewardedVideo(Action? onVideoReward, Action? onVideoFailed, Action? onVideoOpened, string placement);

    void ShowInterstitial(Action? onInterstitialClosed, Action? onInterstitialFailed, string placement);

    void LoadInterstitial();

    void Shutdown();

    void UpdateConsent(bool consent);

    void SetDoNotSell(bool doNotSell);

    void ShowDebugUI();
}
