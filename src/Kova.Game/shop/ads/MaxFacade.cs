/*
 * Wraps the ad service behind IAdNetworkFacade. Init starts it, and nothing can be shown until
 * OnSdkInitialized sets _inited. A show stores the caller's callbacks in fields, and the event
 * handlers in the other half of the class take them out again and call them. There is one set of
 * fields per ad kind, so a new show replaces the callbacks of the last.
 */
namespace com.quorvane.KOVA;

/// <summary>
/// The ad mediation service: one rewarded and one interstitial unit, loaded ahead and reloaded after every show.
/// A rewarded video pays only once the service has reported both its reward and its closing.
/// </summary>
public sealed partial class MaxFacade : IAdNetworkFacade
{
    private const string HouseNetwork = "house"; // the network behind the service that asks for data-processing options

    private readonly IAds _service;

    private bool _inited;
    /// <summary>
    /// True between Init and the service's answer, so a second Init in that time does not start it
    /// twice.
    /// </summary>
    private bool _initialising;
    /// <summary>
    /// This and _closed record which of the two reports has come for the current video; both are
    /// needed before the reward is paid.
    /// </summary>
    private bool _rewarded;
    private bool _closed;
    private bool _showingRewarded;
    /// <summary>
    /// The callbacks of the latest rewarded show. Each is emptied through Take when it is called.
    /// </summary>
    private Action? _onVideoReward;
    private Action? _onVideoFailed;
    private Action? _onVideoOpened;
    /// <summary>
    /// Failures in a row, used by Retry to set the delay; a successful load sets it back to 0.
    /// </summary>
    private int _rewardAdRetryAttempt;
    private Action? _onInterstitialClosed;
    private Action? _onInterstitialFailed;
    private int _interstitialRetryAttempt;

    internal string defaultVideoAd = "5b0e1c7a9d34f286";
    internal string interstitialAdUnitId = "c83a61f0e29d4b57";

    public MaxFacade()
        : this(Services.Ads) { }

    internal MaxFacade(IAds service) => _service = service;

    /// <summary>Declared with the facade; no ad asks for one or the other.</summary>
    public enum InterstitialType
    {
        TypeA = 0,
        TypeB = 1,
    }

    public bool Inited => _inited;
    public bool RewardVideoAvailable => _inited && _service.Rewarded.IsReady;
    public bool IntersitialReady => _inited && _service.Interstitial.IsReady;
    public bool RewardedVideoShowing => _showingRewarded;
    public bool IsOfferwallAvailable => false;

    public bool Mute
    {
        set => _service.IsMuted = value;
    }

    /// <summary>
    /// Ignored when the service is running or starting. Of the config only appKey is used.
    /// </summary>
    public void Init(AdNetworkConfig config)
    {
        if (_inited || _initialising)
            return;
        _initialising = true;
        // The privacy settings are handed over before Initialize starts the service; UpdateConsent
        // and SetDoNotSell can change them afterwards.
        _service.HasConsent = true;
        _service.DoNotSell = false;
        _service.CreativeDebuggerEnabled = false;
        _service.SetDataProcessingOptions(HouseNetwork, []);
        _service.Initialize(config.appKey, OnSdkInitialized);
    }

    public void OnApplicationPause(bool pause) { }

    public void ShowRewardedVideo(Action? onVideoReward, Action? onVideoFailed, Action? onVideoOpened, string placement)
    {
        // Fails straight away and leaves the stored callbacks untouched.
        if (!_inited)
        {
            onVideoFailed?.Invoke();
            return;
        }
        GC.Collect();
        (_onVideoReward, _onVideoFailed, _onVideoOpened) = (onVideoReward, onVideoFailed, onVideoOpened);
        // With no video loaded the failure callback runs within this call, before it returns to
        // the caller.
        if (_service.Rewarded.IsReady)
        {
            // Goes before the show; the events that end or fail it ask for the sound to resume.
            AudioManager.Instance?.OnRewardAdOpen();
            _showingRewarded = true;
            _service.Rewarded.Show(NullIfEmpty(placement));
        }
        else
            Take(ref _onVideoFailed)?.Invoke();
        // The service answers on a later frame, so these are clear before it can report.
        _rewarded = false;
        _closed = false;
    }

    public void ShowInterstitial(Action? onInterstitialClosed, Action? onInterstitialFailed, string placement)
    {
        if (_inited)
        {
            GC.Collect();
            (_onInterstitialClosed, _onInterstitialFailed) = (onInterstitialClosed, onInterstitialFailed);
            // Only a ready ad returns early. An uninitialised service and a missing ad both fall
            // through to the failure call at the end.
            if (_service.Interstitial.IsReady)
            {
                AudioManager.Instance?.OnRewardAdOpen();
                _service.Interstitial.Show(NullIfEmpty(placement));
                return;
            }
        }
        onInterstitialFailed?.Invoke();
    }

    /// <summary>
    /// Called by screens as well as by the event handlers, so it checks for itself that the service
    /// has started.
    /// </summary>
    public void LoadInterstitial()
    {
        if (_inited)
            _service.Interstitial.Load(interstitialAdUnitId);
    }

    public void LoadRewardedAd() => _service.Rewarded.Load(defaultVideoAd);

    /// <summary>
    /// Loads both kinds again after the id is set, so that the requests are made under the new id.
    /// </summary>
    public void SetUserID(string id)
    {
        _service.UserId = id;
        LoadInterstitial();
        LoadRewardedAd();
    }

    /// <summary>
    /// Only clears the flag: from then on ads report as unavailable and shows fail at once.
    /// </summary>
    public void Shutdown() => _inited = false;

    public void UpdateConsent(bool consent) => _service.HasConsent = consent;

    public void SetDoNotSell(bool doNotSell) => _service.DoNotSell = doNotSell;

    public void ShowDebugUI() => _service.ShowDebugger();

    private static string? NullIfEmpty(string placement) => string.IsNullOrEmpty(placement) ? null : placement;

    /// <summary>
    /// Empties the field before the caller invokes the result. A repeated event finds null, so a
    /// callback runs at most once, and one that starts a new show does not have its new callbacks
    /// wiped.
    /// </summary>
    private static Action? Take(ref Action? handler)
    {
        var taken = handler;
        handler = null;
        return taken;
    }
}
