namespace com.quorvane.KOVA;

/// <summary>The ad service of every screen that shows an ad.</summary>
// TODO: rewarded and interstitial ads.
public interface IAdNetworkFacade
{
    void Init(AdNetworkConfig config);
}
