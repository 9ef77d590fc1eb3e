using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

public static class IAPMonetisationExtensions
{
    /// <summary>False for an empty id, or a product that the service does not offer.</summary>
    public static bool TryGetBillingProduct(
        this IIAPMonetisation service,
        string? productID,
        [NotNullWhen(true)] out IBillingProduct? product
    )
    {
        product = string.IsNullOrEmpty(productID) ? null : service.GetBillingProduct(productID);
        return product is not null;
    }
}
