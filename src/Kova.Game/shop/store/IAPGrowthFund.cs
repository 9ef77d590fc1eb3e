namespace com.quorvane.KOVA;

/// <summary>A paid tier of the growth fund.</summary>
// TODO: its billing product.
public sealed class IAPGrowthFund
{
    [Authored]
    public string iapProductID = "";
}
