namespace com.quorvane.KOVA;

/// <summary>Where an interstitial ad is shown.</summary>
public enum InterstitialVideoPlacement
{
    InterstitialLootingMid,
    InterstitialDrivingEnd,
}
