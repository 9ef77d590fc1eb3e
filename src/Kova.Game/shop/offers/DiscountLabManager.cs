namespace com.quorvane.KOVA;

/// <summary>Runs the discount lab's offers.</summary>
// TODO: the offers and their resets.
public sealed class DiscountLabManager : Behaviour
{
    public bool IsFeatureUnlocked => false;
}
