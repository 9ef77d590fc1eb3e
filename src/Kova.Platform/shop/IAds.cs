namespace Kova.Platform;

/// <summary>The service that supplies video ads.</summary>
public interface IAds
{
    IAdUnit Rewarded { get; }
    IAdUnit Interstitial { get; }

    /// <summary>The ad that is on show, if one is.</summary>
    AdCard? Card { get; }

    bool IsMuted { get; set; }
    bool HasConsent { get; set; }
    bool DoNotSell { get; set; }
    string UserId { get; set; }

    void Initialize(string appKey, Action onInitialized);
    void ShowDebugger();
}
