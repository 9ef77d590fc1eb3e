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

    public bool IsCurrentOfferValid => false;

    public TimeSpan CurrentOfferTimeRemaining => TimeSpan.Zero;

    public IEnumerator ShowPopupsRoutine()
    {
        yield break;
    }
}
