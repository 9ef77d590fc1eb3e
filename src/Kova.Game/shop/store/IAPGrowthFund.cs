namespace com.quorvane.KOVA;

/// <summary>A paid tier of the growth fund.</summary>
public sealed class IAPGrowthFund
{
    [Authored]
    public string iapProductID = "";

    /// <summary>Attached by the screen that shows the tier.</summary>
    public IBillingProduct? billingProduct;
}
