/*
 * Stands in for an ad service without showing anything: each call writes a log line, and the show
 * methods call back before they return. No state is kept, so calls may come in any order and Init
 * is not needed first.
 */
namespace com.quorvane.KOVA;

/// <summary>An ad service that only logs, and pays every video at once.</summary>
public sealed class NullAdNetworkFacade : IAdNetworkFacade
{
    private const string Prefix = "[AD_NETWORK] ";

    public bool Inited => true;
    /// <summary>
    /// Follows the connection, so watch buttons still grey out offline; ShowRewardedVideo itself
    /// does not check it and pays regardless.
    /// </summary>
    public bool RewardVideoAvailable => Services.Device.IsOnline;
    public bool IntersitialReady => false;
    public bool IsOfferwallAvailable => false;

    public bool Mute
    {
        set { }
    }

    public void Init(AdNetworkConfig config) =>
        Write(
            $"Init(appKey: {config.appKey}, offerwallKey: {config.offerwallKey}, isAgeRestricted: {config.isAgeRestricted})"
        );

    public void LoadInterstitial() => Write("LoadInterstitial");

    public void LoadRewardedAd(string rewardADId) => Write("LoadRewardedAd");

    public void OnApplicationPause(bool pause) => Write("OnApplicationPause");

    /// <summary>
    /// Reports a close even though IntersitialReady is false, so a caller waiting for the ad goes
    /// on. The failure callback is never used.
    /// </summary>
    public void ShowInterstitial(Action? onInterstitialClosed, Action? onInterstitialFailed, string placement)
    {
        Write("ShowInterstitial");
        onInterstitialClosed?.Invoke();
    }

    public bool RewardedVideoShowing => false; // it pays at once

    public void ShowRewardedVideo(Action? onVideoReward, Action? onVideoFailed, Action? onVideoOpened, string placement)
    {
        Write($"ShowRewardedVideo(placement: {(string.IsNullOrEmpty(placement) ? "<no_placement>" : placement)})");
        // Opened comes before the reward, as with a real video, but both run inside this call:
        // anything the caller does after it happens once the reward is already paid.
        onVideoOpened?.Invoke();
        onVideoReward?.Invoke();
    }

    public void ShowOfferwall(Action? onOfferwallClosed)
    {
        Write("ShowOfferwall");
        onOfferwallClosed?.Invoke();
    }

    public void GetOfferwallCredits() => Write("GetOfferwallCredits");

    public void UpdateConsent(bool consent) => Write($"UpdateConsent({consent})");

    public void SetDoNotSell(bool doNotSell) => Write($"SetDoNotSell({doNotSell})");

    public void ShowDebugUI() => Write("ShowDebugUI");

    public void Shutdown() => Write("Shutdown");

    private static void Write(string line) => Log.Info(Prefix + line);
}
