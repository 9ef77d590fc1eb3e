namespace com.quorvane.KOVA;

/// <summary>
/// The platform's purchase service behind <see cref="IIAPMonetisation"/>, and its listener. It runs one purchase at a
/// time, and refuses another while one runs.
/// </summary>
public sealed class IAPMonetisationUnity(IPurchases purchases) : IIAPMonetisation, IPurchaseListener
{
    public const string InPurchasingProduct = "In Purchasing Product";

    private readonly List<BillingProductUnityIAP> _billingProducts = [];
    private Action? _didFinishRequestForBillingProducts;
    private IIAPMonetisation.FinishedPurchase? _onFinishedProductPurchase;
    private Action<string>? _onPromotionalPurchase;
    private bool _initialized;
    private bool _inPurchasingProduct;
    private string _errorMsg = "";

    public bool IsPurchasingProduct => _inPurchasingProduct;
    public bool HasBillingProduct => _billingProducts.Count > 0;

    // This platform has no store page of its own to start a purchase from.
    public string PromotedPurchaseID => "";
    public string LastErrorMsg => _errorMsg;

    public IBillingProduct? GetBillingProduct(string productID) =>
        _billingProducts.Find(product =>
            string.Equals(product.ProductIdentifier, productID, StringComparison.OrdinalIgnoreCase)
        );

    public void RequestAvailableBillingProduct(string[] productIDs, Action didFinishRequestForBillingProducts)
    {
        // Set when the request starts, so a failed start is not tried again in this run.
        if (_initialized)
            return;
        _didFinishRequestForBillingProducts = didFinishRequestForBillingProducts;
        _initialized = true;
        purchases.Initialize(productIDs, this);
    }

    public void RegisterCallbacks(
        IIAPMonetisation.FinishedPurchase onFinishProductPurchase,
        Action<string>? onPromotionalPurchase
    ) => (_onFinishedProductPurchase, _onPromotionalPurchase) = (onFinishProductPurchase, onPromotionalPurchase);

    public void PurchaseProduct(IBillingProduct product)
    {
        if (_inPurchasingProduct)
        {
            _errorMsg = InPurchasingProduct;
            InvokeOnFinishedProductPurchase(false, InPurchasingProduct, "");
            return;
        }
        _inPurchasingProduct = true;
        purchases.Purchase(product.ProductIdentifier);
    }

    public void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        foreach (var product in products)
        {
            if (product.IsAvailable)
                _billingProducts.Add(new BillingProductUnityIAP(product));
        }
        _didFinishRequestForBillingProducts?.Invoke();
    }

    // No retry and no word: the paid offers simply find no products.
    public void OnInitializeFailed(ServiceError error) => _billingProducts.Clear();

    /// <summary>Answers whether the purchase is complete; one that is not comes again at the next start.</summary>
    public bool ProcessPurchase(StoreProduct product)
    {
        Log.Error("Billing ProcessPurchase " + product.Id);
        bool complete = InvokeOnFinishedProductPurchase(true, product.Id, product.Receipt);
        _inPurchasingProduct = false;
        return complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        _errorMsg = reason.ToString();
        InvokeOnFinishedProductPurchase(false, product.Id, "");
        _inPurchasingProduct = false;
    }

    public void OnPromotionalPurchase(string productID) => _onPromotionalPurchase?.Invoke(productID);

    /// <summary>Without a listener a success counts as complete, as there is no one to keep it for.</summary>
    public bool InvokeOnFinishedProductPurchase(bool success, string productID, string receipt) =>
        _onFinishedProductPurchase?.Invoke(success, productID, receipt) ?? true;
}
