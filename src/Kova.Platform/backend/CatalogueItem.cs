namespace Kova.Platform;

/// <summary>A product and what buying it adds to the backend's balances, by currency code.</summary>
public sealed record CatalogueItem(string Id, Dictionary<string, int> Currencies);
