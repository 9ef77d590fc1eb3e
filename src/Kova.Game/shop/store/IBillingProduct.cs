namespace com.quorvane.KOVA;

/// <summary>A product that the platform sells, with its price in the player's currency.</summary>
public interface IBillingProduct
{
    string LocalizedPrice { get; }
}
