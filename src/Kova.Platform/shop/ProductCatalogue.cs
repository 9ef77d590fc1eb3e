namespace Kova.Platform;

/// <summary>A product's price in dollars, and the gold that the backend credits when it is bought.</summary>
public sealed record ProductListing(string Id, decimal Price, int Gold = 0);

/// <summary>What a store's console would hold. The content supplies it, as it knows the products.</summary>
public sealed class ProductCatalogue
{
    private const decimal UnlistedPrice = 4.99m;

    /// <summary>Asked on each use, so it may read tables that load after it is set.</summary>
    public Func<IEnumerable<ProductListing>> Listings { get; set; } = () => [];

    public ProductListing Find(string id) => Listings().FirstOrDefault(item => item.Id == id) ?? new(id, UnlistedPrice);

    internal List<CatalogueItem> BackendItems() =>
        [
            .. from item in Listings()
            where item.Gold > 0
            select new CatalogueItem(item.Id, new() { [CurrencyCodes.Gold] = item.Gold }),
        ];
}
