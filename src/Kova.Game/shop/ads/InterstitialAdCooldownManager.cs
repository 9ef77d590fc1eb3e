/*
 * Spaces out interstitials with one moving deadline. The constructor hooks the closing of both ad
 * kinds, each of which calls IncreaseTimer; readers ask HasTimerExpired or TimeRemaining.
 * Durations are read from the remote config at each use, with constants where it is missing.
 */
namespace com.quorvane.KOVA;

/// <summary>Keeps one deadline before which no interstitial may show; every closed ad pushes it out, up to a cap.</summary>
public sealed class InterstitialAdCooldownManager
{
    private const int DefaultTimerSeconds = 300;
    private const int DefaultMaximumSeconds = 600;

    private readonly GameManager _gameManager;
    private readonly Func<DateTime> _now;
    /// <summary>
    /// MinValue lies in the past, so the timer counts as expired until something raises it.
    /// </summary>
    private DateTime _deadline = DateTime.MinValue;

    public InterstitialAdCooldownManager(GameManager gameManager)
        : this(gameManager, () => UnbiasedTime.Instance.UtcNow, Services.Ads) { }

    /// <summary>
    /// Takes the clock and the ad service as arguments, so both can be replaced.
    /// </summary>
    internal InterstitialAdCooldownManager(GameManager gameManager, Func<DateTime> now, IAds service)
    {
        _gameManager = gameManager;
        _now = now;
        service.Rewarded.Hidden += OnRewardedAdDismissedEvent;
        service.Interstitial.Hidden += OnInterstitialDismissedEvent;
    }

    private VozuDuvadoRizizeDeraZevu? Config => _gameManager.OrNull()?.PlayerState?.ZivuRemoteConfig;

    public bool IsEnabled => Config?.interstitialsEnabled ?? false;
    public TimeSpan InitialCooldownTimer => TimeSpan.FromSeconds(Config?.interstitialBaseTimer ?? DefaultTimerSeconds);

    public TimeSpan AdWatchCooldownIncreaseTimer =>
        TimeSpan.FromSeconds(Config?.interstitialRewardedResetTimer ?? DefaultTimerSeconds);

    public TimeSpan MaxCooldownTime => TimeSpan.FromSeconds(Config?.interstitialMaximumTimer ?? DefaultMaximumSeconds);

    public TimeSpan TimeRemaining
    {
        get
        {
            // A passed deadline gives a negative span, which is reported as zero.
            var left = _deadline - _now();
            return left < TimeSpan.Zero ? TimeSpan.Zero : left;
        }
    }

    public bool HasTimerExpired => _deadline < _now();

    /// <summary>
    /// With the defaults, an expired timer goes to now + 300 s; a second ad at that moment makes it
    /// 600 s, and a third would make 900 s but is cut to 600 s.
    /// </summary>
    public void IncreaseTimer(TimeSpan timespan)
    {
        var now = _now();
        _deadline = _deadline < now ? now + timespan : _deadline + timespan;
        if (_deadline > now + MaxCooldownTime)
            _deadline = now + MaxCooldownTime;
    }

    public void Reset() => _deadline = DateTime.MinValue;

    public void OnRewardedAdDismissedEvent() => IncreaseTimer(AdWatchCooldownIncreaseTimer);

    public void OnInterstitialDismissedEvent() => IncreaseTimer(AdWatchCooldownIncreaseTimer);
}
