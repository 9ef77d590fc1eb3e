namespace com.quorvane.KOVA;

/// <summary>Offers the items that would complete a merge.</summary>
// TODO: make, sell and expire the offers.
public sealed class EquipmentMergeOfferManager : Behaviour
{
    public enum OfferCategory
    {
        Category1,
        Category2,
        Category3,
        Category4,
        Category5,
        Category6,
    }

    public bool IsFeatureUnlocked => false;

    /// <summary>Every product id of every offer, for the store to ask the purchase service about.</summary>
    public IEnumerable<string> GetAllIapIds() => [];

    /// <summary>Looks the current offer's product up again, once the product list has come.</summary>
    public void RefreshBillingProduct() { }

    public bool IsCurrentOfferValid => false;

    public TimeSpan CurrentOfferTimeRemaining => TimeSpan.Zero;

    public IEnumerator ShowPopupsRoutine()
    {
        yield break;
    }
}
