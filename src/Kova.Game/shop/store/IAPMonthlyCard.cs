namespace com.quorvane.KOVA;

/// <summary>A monthly card as the shop sells it.</summary>
public sealed class IAPMonthlyCard
{
    [Authored]
    public string iapProductID = "";

    /// <summary>Attached by the screen that shows the card.</summary>
    public IBillingProduct? billingProduct;
}
