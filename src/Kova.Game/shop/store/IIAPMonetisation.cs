namespace com.quorvane.KOVA;

/// <summary>The platform's shelf of products that cost real money, and the way to buy one.</summary>
public interface IIAPMonetisation
{
    /// <summary>A purchase has started and its outcome has not come yet.</summary>
    bool IsPurchasingProduct { get; }

    bool HasBillingProduct { get; }

    /// <summary>A purchase that the platform began on its own store page and holds back; empty when none.</summary>
    string PromotedPurchaseID { get; }

    string LastErrorMsg { get; }

    IBillingProduct? GetBillingProduct(string productID);

    void PurchaseProduct(IBillingProduct product);

    /// <summary>Does nothing once asked: the callback comes once, when the product list is ready.</summary>
    void RequestAvailableBillingProduct(string[] productIDs, Action didFinishRequestForBillingProducts);

    /// <summary>
    /// The first callback hears each purchase's outcome: success, product id and receipt. For a success it answers
    /// whether the purchase is finished; one that is not is delivered again at the next start.
    /// </summary>
    void RegisterCallbacks(FinishedPurchase onFinishProductPurchase, Action<string>? onPromotionalPurchase);

    delegate bool FinishedPurchase(bool success, string productID, string receipt);
}
