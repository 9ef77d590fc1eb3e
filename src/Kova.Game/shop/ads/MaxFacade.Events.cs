/*
 * Handles what the ad service reports back to MaxFacade. OnSdkInitialized hooks the events once
 * the service is up and starts the first loads. From then on each show ends in a hidden or failed
 * event, which loads the next ad, asks for the sound back and calls the stored callback. Failed
 * loads come back through Retry with a growing delay.
 */
namespace com.quorvane.KOVA;

public sealed partial class MaxFacade
{
    private void OnSdkInitialized()
    {
        // Must be set before the loads below, as LoadInterstitial does nothing while it is false.
        _inited = true;
        _initialising = false;

        var rewarded = _service.Rewarded;
        // A successful load ends the run of failures, so the next failure waits 2 seconds again.
        rewarded.Loaded += () => _rewardAdRetryAttempt = 0;
        rewarded.LoadFailed += _ => Retry(ref _rewardAdRetryAttempt, LoadRewardedAd);
        rewarded.DisplayFailed += OnRewardedAdFailedToDisplay;
        rewarded.Displayed += OnRewardedAdDisplayed;
        rewarded.Hidden += OnRewardedAdHidden;
        rewarded.RewardEarned += OnRewardedAdReceivedReward;

        var interstitial = _service.Interstitial;
        interstitial.Loaded += OnInterstitialLoaded;
        interstitial.LoadFailed += OnInterstitialLoadFailed;
        interstitial.DisplayFailed += OnInterstitialFailedToDisplay;
        interstitial.Hidden += OnInterstitialHidden;

        LoadInterstitial();
        LoadRewardedAd();

        if (GameManager.Instance.OrNull()?.PlayFabService is not { } backend)
            return;
        // Covers a login that comes later; the check below covers a player who is already logged
        // in.
        backend.OnLoggedInEvent += SetUserID;
        if (backend.LoggedIn)
            SetUserID(backend.PlayFabId);
    }

    private void OnRewardedAdFailedToDisplay(ServiceError error)
    {
        _showingRewarded = false;
        LoadRewardedAd();
        // The sound was paused for the show, and no close will come to bring it back.
        RequestAudioResume();
        Take(ref _onVideoFailed)?.Invoke();
    }

    private void OnRewardedAdDisplayed()
    {
        RequestAudioResume();
        Take(ref _onVideoOpened)?.Invoke();
    }

    /// <summary>
    /// Closing and reward may arrive in either order, and the second of them pays. If the reward
    /// came first, _rewarded is already true and the payment happens here.
    /// </summary>
    private void OnRewardedAdHidden()
    {
        _showingRewarded = false;
        LoadRewardedAd();
        RequestAudioResume();
        if (_rewarded)
            Take(ref _onVideoReward)?.Invoke();
        // Remembered for a reward that arrives after the closing; OnRewardedAdReceivedReward then
        // pays.
        _closed = true;
    }

    private void OnRewardedAdReceivedReward()
    {
        RequestAudioResume();
        // Not closed yet: only note the reward, and let OnRewardedAdHidden pay. Thus the player is
        // back in the game when the reward is granted.
        if (_closed)
            Take(ref _onVideoReward)?.Invoke();
        _rewarded = true;
    }

    private void OnInterstitialLoaded()
    {
        Log.Info("InterstitialAdReadyEvent");
        _interstitialRetryAttempt = 0;
    }

    private void OnInterstitialLoadFailed(ServiceError error)
    {
        Report("InterstitialAdLoadFailedEvent ", error);
        Retry(ref _interstitialRetryAttempt, LoadInterstitial);
    }

    private void OnInterstitialFailedToDisplay(ServiceError error)
    {
        Report("InterstitialFailedToDisplayEvent ", error);
        // A failed show is replaced at once, without the delay that failed loads get.
        LoadInterstitial();
        RequestAudioResume();
        Take(ref _onInterstitialFailed)?.Invoke();
    }

    private void OnInterstitialHidden()
    {
        LoadInterstitial();
        RequestAudioResume();
        Take(ref _onInterstitialClosed)?.Invoke();
    }

    /// <summary>Waits 2, 4, 8… seconds, doubling for each failure in a row, and loads again.</summary>
    private static void Retry(ref int attempt, Action load)
    {
        // Raised before the power is taken, so the first failure waits 2^1 = 2 seconds and the
        // third 2^3 = 8. The ref lets each ad kind keep its own count.
        attempt++;
        CoroutineRunner.Start(LoadAfter(Math.Pow(2, attempt), load));
    }

    private static IEnumerator LoadAfter(double seconds, Action load)
    {
        yield return Wait.RealSeconds((float)seconds);
        load();
    }

    /// <summary>Being offline is no fault of the game's: it only waits for the next load.</summary>
    private static void Report(string what, ServiceError error)
    {
        if (error.Code == ServiceErrorCode.ConnectionError)
            Log.Warning(what + error);
        else
            Log.Error(what + error);
    }

    private static void RequestAudioResume()
    {
        // Only raises a flag on the audio manager; without an instance the request is dropped.
        if (AudioManager.Instance is { } audio)
            audio.RewardAdCloseEventReceived = true;
    }
}
