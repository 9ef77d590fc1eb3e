namespace Kova.Platform;

/// <summary>The store that sells products for money.</summary>
public interface IPurchases
{
    /// <summary>Fetches the products, then delivers any purchases left unfinished.</summary>
    void Initialize(IEnumerable<string> productIds, IPurchaseListener listener);

    /// <summary>The listener hears of the outcome exactly once.</summary>
    void Purchase(string productId);

    /// <summary>The sheet that waits for the player's answer, if one does.</summary>
    PurchaseSheet? Sheet { get; }
}
