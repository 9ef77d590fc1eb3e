namespace com.quorvane.KOVA;

/// <summary>A monthly card as the shop sells it.</summary>
// TODO: its billing product.
public sealed class IAPMonthlyCard
{
    [Authored]
    public string iapProductID = "";
}
