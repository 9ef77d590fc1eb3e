namespace com.quorvane.KOVA;

/// <summary>One product of the platform's store, as the screens see it.</summary>
public sealed class BillingProductUnityIAP(StoreProduct product) : IBillingProduct
{
    private readonly StoreProduct _product = product;

    // Prices in scripts with digits of their own still show ASCII digits.
    private readonly string _localisedPrice = StringUtils.ConvertNonEnglishNumbers(product.PriceText);

    public string CurrencyCode => _product.CurrencyCode;
    public string LocalizedPrice => _localisedPrice;
    public string ProductIdentifier => _product.Id;
    public string CurrencySymbol => "";
    public decimal Price => _product.Price;
    public bool HasReceipt => _product.HasReceipt;
}
