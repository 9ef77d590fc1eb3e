namespace com.quorvane.KOVA;

/// <summary>Runs the seasonal offers.</summary>
// TODO: find the active offer and announce it.
public sealed class SeasonalOfferManager : Behaviour
{
    public bool IsFeatureUnlocked => false;

    /// <summary>Every product id of every offer, for the store to ask the purchase service about.</summary>
    public IEnumerable<string> GetAllIapIds() => [];

    public bool IsOfferActive => false;

    public SeasonalOfferData? ActiveOffer => null;

    public TimeSpan TimeRemaining => TimeSpan.Zero;

    public IEnumerator ShowPopupRoutine()
    {
        yield break;
    }
}
