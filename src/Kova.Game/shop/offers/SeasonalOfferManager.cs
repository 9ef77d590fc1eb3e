namespace com.quorvane.KOVA;

/// <summary>Runs the seasonal offers.</summary>
// TODO: find the active offer and announce it.
public sealed class SeasonalOfferManager : Behaviour
{
    public bool IsFeatureUnlocked => false;

    public bool IsOfferActive => false;

    public SeasonalOfferData? ActiveOffer => null;

    public TimeSpan TimeRemaining => TimeSpan.Zero;

    public IEnumerator ShowPopupRoutine()
    {
        yield break;
    }
}
