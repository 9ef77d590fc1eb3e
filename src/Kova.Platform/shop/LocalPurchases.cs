/*
 * Takes a purchase from question to hand-over. Initialize comes first, as it sets the listener and
 * the products; Purchase then opens a sheet, and a confirmed answer becomes an Order that is
 * stored before it is sent. Deliver credits the backend and then offers the product to the
 * listener, and the order leaves the list once the listener accepts it. Orders still in the list
 * are delivered again by the next Initialize.
 */
namespace Kova.Platform;

/// <summary>A store that charges nothing, and remembers each confirmed purchase until the game has taken it.</summary>
public sealed class LocalPurchases : IPurchases
{
    private const string UnfinishedKey = "purchases.unfinished";

    private readonly LocalServices _services;
    private readonly BackendDatabase _backend;
    private readonly StoredList<Order> _unfinished;
    private List<StoreProduct> _products = [];
    private IPurchaseListener? _listener;

    internal LocalPurchases(LocalServices services, BackendDatabase backend)
    {
        (_services, _backend) = (services, backend);
        _unfinished = new StoredList<Order>(services.State, UnfinishedKey);
        Line = new ServiceLine(services.Device);
    }

    public ServiceLine Line { get; }

    public PurchaseSheet? Sheet { get; private set; }

    public void Initialize(IEnumerable<string> productIds, IPurchaseListener listener)
    {
        // The ids are copied now because the request reads them later. Repeats collapse, so a, a,
        // b gives two products.
        var ids = productIds.Distinct().ToArray();
        _listener = listener;
        Line.Send(
            () =>
            {
                _products = [.. ids.Select(Describe)];
            },
            OnReady,
            listener.OnInitializeFailed
        );

        void OnReady()
        {
            // These deliveries pass no error handler, so an order that fails again stays stored
            // for another start.
            foreach (var order in _unfinished.Items)
                Deliver(order);
            listener.OnInitialized(_products);
        }
    }

    public void Purchase(string productId) =>
        Line.Send(
            () => { },
            () => OpenSheet(productId),
            _ => Fail(productId, PurchaseFailureReason.PurchasingUnavailable)
        );

    private void OpenSheet(string productId)
    {
        // Checked when the line answers, not when Purchase is called: of two quick calls, the
        // second finds the first one's sheet and fails as pending.
        if (Sheet is not null)
            Fail(productId, PurchaseFailureReason.ExistingPurchasePending);
        else if (_products.Find(product => product.Id == productId) is { } product)
            Sheet = new PurchaseSheet(product, OnAnswer);
        else
            Fail(productId, PurchaseFailureReason.ProductUnavailable);
    }

    private void OnAnswer(PurchaseSheet sheet, bool confirmed)
    {
        // Sheet is cleared on the first answer, so confirming twice makes one order.
        if (sheet != Sheet)
            return;
        Sheet = null;
        var id = sheet.Product.Id;
        // The buyer is fixed here, so a later delivery credits that player whoever is signed in by
        // then. The id also stays the same over repeated deliveries.
        var order = new Order(Guid.NewGuid().ToString("N"), id, _services.Backend.PlayerId);
        if (!confirmed)
            GameLoop.Post(() => Fail(id, PurchaseFailureReason.UserCancelled));
        else if (_unfinished.Add(order))
            Deliver(order, onError: _ => Withdraw(order));
        else
            GameLoop.Post(() => Withdraw(order));
    }

    private void Deliver(Order order, Action<ServiceError>? onError = null) =>
        Line.Send(() => Credit(order), () => HandOver(order), onError);

    private void Credit(Order order)
    {
        // An order without a player, or for a product without gold, credits nothing but is still
        // handed over.
        if (order.Player is not null && _services.Products.Find(order.Product).Gold is > 0 and var gold)
            _backend.CreditOnce(order.Id, order.Player, gold);
    }

    private void HandOver(Order order)
    {
        var product = Product(order.Product);
        // Set before the listener is called, so that it can read the receipt while it processes
        // the purchase. It stays set if the listener answers false.
        product.Receipt = $$"""{"Store":"local","TransactionID":"{{order.Id}}"}""";
        if (!_listener!.ProcessPurchase(product))
            return;
        product.Receipt = "";
        _unfinished.RemoveAll(order.Equals);
    }

    private void Withdraw(Order order)
    {
        _unfinished.RemoveAll(order.Equals);
        Fail(order.Product, PurchaseFailureReason.PaymentDeclined);
    }

    private void Fail(string id, PurchaseFailureReason reason) => _listener?.OnPurchaseFailed(Product(id), reason);

    /// <summary>
    /// An id that was not fetched still yields a product, so a failure can always name one. If the
    /// catalogue lacks it too, its price is 4.99.
    /// </summary>
    private StoreProduct Product(string id) => _products.Find(product => product.Id == id) ?? Describe(id);

    private StoreProduct Describe(string id) => new(id, _services.Products.Find(id).Price);

    /// <summary>
    /// Being a record, it compares by value, which lets RemoveAll match an order that was read back
    /// from storage.
    /// </summary>
    private sealed record Order(string Id, string Product, string? Player);
}
