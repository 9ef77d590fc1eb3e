namespace com.quorvane.KOVA;

/// <summary>How a shop crate is paid for.</summary>
public enum CratePurchaseMethod
{
    Gold = 0,
    Key = 1,
    VideoAd = 2,
}
