/*
 * Answers the purchase interface from memory: the product request sets a flag and calls back
 * before it returns, each lookup builds a product at one fixed price, and a purchase reports
 * through the callback that RegisterCallbacks stored. Register before purchasing, since without a
 * stored callback the outcome reaches nobody. The promotional callback is ignored.
 */
using System.Globalization;

namespace com.quorvane.KOVA;

/// <summary>A purchase service without a store: every product exists, and every purchase succeeds at once.</summary>
public sealed class NullIAPMonetisation : IIAPMonetisation
{
    private const float DummyPrice = 99.99f;

    private bool _hasBillingProduct;
    private IIAPMonetisation.FinishedPurchase? _onFinishedProductPurchase;

    public bool IsPurchasingProduct => false;
    public bool HasBillingProduct => _hasBillingProduct;
    public string PromotedPurchaseID => "";
    public string LastErrorMsg => "";

    /// <summary>
    /// Builds a new product on each call, so a receipt set by a purchase stays on that instance,
    /// and a later lookup of the same id starts without one.
    /// </summary>
    public IBillingProduct? GetBillingProduct(string productID) => new DummyProduct(productID, DummyPrice);

    public void PurchaseProduct(IBillingProduct product)
    {
        if (product is DummyProduct dummy)
            dummy.HasReceipt = true;
        _onFinishedProductPurchase?.Invoke(true, "", "");
    }

    public void RequestAvailableBillingProduct(string[] productIDs, Action didFinishRequestForBillingProducts)
    {
        _hasBillingProduct = true;
        didFinishRequestForBillingProducts?.Invoke();
    }

    public void RegisterCallbacks(
        IIAPMonetisation.FinishedPurchase onFinishProductPurchase,
        Action<string>? onPromotionalPurchase
    ) => _onFinishedProductPurchase = onFinishProductPurchase;

    /// <summary>A product of any id, priced in Australian dollars.</summary>
    public sealed class DummyProduct(string id, float price) : IBillingProduct
    {
        private readonly string _id = id;
        private readonly float _price = price;
        private readonly string _localizedPrice = string.Format(
            "{0} {1}",
            "$",
            price.ToString("0.00", CultureInfo.InvariantCulture)
        );

        public bool HasReceipt { get; set; }
        public string CurrencyCode => "AUD";
        public string LocalizedPrice => _localizedPrice;
        public string ProductIdentifier => _id;
        public string CurrencySymbol => "$";
        /// <summary>
        /// The cast rounds to about seven significant digits, so 99.99f becomes 99.99.
        /// </summary>
        public decimal Price => (decimal)_price;
    }
}
