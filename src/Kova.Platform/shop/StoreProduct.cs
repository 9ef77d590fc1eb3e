using System.Globalization;

namespace Kova.Platform;

/// <summary>A consumable that the purchase service sells.</summary>
public sealed class StoreProduct(string id, decimal price)
{
    public string Id => id;
    public decimal Price => price;
    public string CurrencyCode => "USD";
    public string PriceText => "$" + price.ToString("0.00", CultureInfo.InvariantCulture);
    public bool IsAvailable => true;

    /// <summary>The receipt of the purchase being delivered; empty once that is complete.</summary>
    public string Receipt { get; internal set; } = "";
    public bool HasReceipt => Receipt.Length > 0;
}
