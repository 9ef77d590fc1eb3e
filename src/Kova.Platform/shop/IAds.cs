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

    /// <summary>Whether the service lays its own inspector over each ad that shows.</summary>
    bool CreativeDebuggerEnabled { get; set; }

    /// <summary>Which uses of the player's data one of the networks behind the service may make; none when empty.</summary>
    void SetDataProcessingOptions(string network, IReadOnlyList<string> options);

    void Initialize(string appKey, Action onInitialized);
    void ShowDebugger();
}
