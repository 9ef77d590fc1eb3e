namespace com.quorvane.KOVA;

/// <summary>An ad service without ads.</summary>
// TODO: answer the requests for ads.
public sealed class NullAdNetworkFacade : IAdNetworkFacade
{
    public void Init(AdNetworkConfig config) { }
}
