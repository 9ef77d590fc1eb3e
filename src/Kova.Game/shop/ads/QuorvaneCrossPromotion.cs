/*
 * Plays a timed promotion of the first configured game as the rewarded video. Init stores the
 * config and starts downloading the game's assets, and a video counts as available once they are
 * there. ShowRewardedVideo then runs the Show coroutine, which drives the panel's countdown and at
 * the end hands it the reward callback. Interstitials and offer walls are reported as closed at
 * once, and the remaining calls do nothing.
 */
namespace com.quorvane.KOVA;

/// <summary>Shows one of the studio's games in place of a video, on devices too small for the ad service.</summary>
public sealed class QuorvaneCrossPromotion : IAdNetworkFacade
{
    private QuorvaneCrossPromotionConfig? _quorvaneCrossPromotionConfig;
    private GameManager? _gameManager;

    /// <summary>
    /// Null before Init, without a config or with an empty list; the checks on it below then fail
    /// and no video is offered.
    /// </summary>
    private QuorvaneCrossPromotionConfig.QuorvaneCrossPromotionGame? FirstGame =>
        _quorvaneCrossPromotionConfig?.quorvaneCrossPromotionGames.FirstOrDefault();

    public bool Inited => true;

    /// <summary>
    /// Needs both a finished download and at least one valid asset, since a download may end with
    /// nothing usable.
    /// </summary>
    public bool RewardVideoAvailable =>
        FirstGame is { PromotionAssetDownloaded: true, NumberOfValidPromotionAssets: > 0 };

    public bool RewardedVideoShowing => _gameManager?.UI.CrossPromotionPanel.Visible ?? false;

    public bool IntersitialReady => false;
    public bool IsOfferwallAvailable => false;

    public bool Mute
    {
        set { }
    }

    public void Init(AdNetworkConfig config)
    {
        _quorvaneCrossPromotionConfig = config.quorvaneCrossPromotionConfig;
        _gameManager = GameManager.Instance;
        // Clearing the flag makes LoadRewardedAd download again on each Init, even if the config
        // object was used before.
        if (FirstGame is { } game)
            game.PromotionAssetDownloaded = false;
        LoadRewardedAd("");
    }

    /// <summary>
    /// The id is ignored, as there is only one promotion. Once the assets are marked as downloaded
    /// the call does nothing.
    /// </summary>
    public void LoadRewardedAd(string rewardADId)
    {
        if (FirstGame is { PromotionAssetDownloaded: false } game)
            Routines.Start(game.DownloadPromotionAssets());
    }

    public void ShowRewardedVideo(Action? onVideoReward, Action? onVideoFailed, Action? onVideoOpened, string placement)
    {
        // The second and third tests also give non-null locals for the coroutine. If any test
        // fails, the caller gets the failure callback within this call.
        if (RewardVideoAvailable && FirstGame is { } game && _gameManager is { } hub)
        {
            onVideoOpened?.Invoke();
            Routines.Start(Show(hub.UI.CrossPromotionPanel, game, onVideoReward));
        }
        else
            onVideoFailed?.Invoke();
    }

    /// <summary>Counts the promotion down; once it has run its time, closing it pays the video.</summary>
    private static IEnumerator Show(
        CrossPromotionPanel panel,
        QuorvaneCrossPromotionConfig.QuorvaneCrossPromotionGame game,
        Action? onVideoReward
    )
    {
        var t = 0f;
        panel.Show(game);
        while (true)
        {
            // Tested before the time is advanced, so the panel has drawn its last countdown step a
            // frame before it is told to finish.
            if (t > game.showTime)
            {
                panel.OnCountDownFinished(onVideoReward);
                yield break;
            }
            t += Time.UnscaledDeltaTime; // a video may play while the run is paused
            // Passes the share done and the seconds left: with showTime 5 and t = 2 that is 0.4
            // and 3. The clamp holds the share at 1 when the last frame runs past the end.
            panel.UpdateCountdown(Maths.Clamp01(t / game.showTime), game.showTime - t);
            yield return null;
        }
    }

    /// <summary>
    /// Answers as closed, not failed, although nothing was shown, so the caller's flow continues as
    /// after an ad.
    /// </summary>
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
