namespace com.quorvane.KOVA;

/// <summary>The platform's shelf of products that cost real money.</summary>
public interface IIAPMonetisation
{
    IBillingProduct? GetBillingProduct(string productID);
}
