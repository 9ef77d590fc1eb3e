namespace com.quorvane.KOVA;

/// <summary>A product that the platform sells, with its price in the player's currency.</summary>
public interface IBillingProduct
{
    /// <summary>The three-letter code of the price's currency.</summary>
    string CurrencyCode { get; }

    /// <summary>The price as every buy button shows it.</summary>
    string LocalizedPrice { get; }

    string ProductIdentifier { get; }

    string CurrencySymbol { get; }

    /// <summary>The price as a number, in <see cref="CurrencyCode"/>.</summary>
    decimal Price { get; }

    bool HasReceipt { get; }
}
