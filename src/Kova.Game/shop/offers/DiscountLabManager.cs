namespace com.quorvane.KOVA;

/// <summary>Runs the discount lab's offers.</summary>
// TODO: the offers and their resets.
public sealed class DiscountLabManager : Behaviour
{
    public bool IsFeatureUnlocked => false;

    /// <summary>Every product id of every bundle, for the store to ask the purchase service about.</summary>
    public IEnumerable<string> GetAllIapIds() => [];
}
