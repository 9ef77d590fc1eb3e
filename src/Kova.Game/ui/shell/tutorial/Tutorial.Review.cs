namespace com.quorvane.KOVA;

public sealed partial class Tutorial
{
    /// <summary>Asks the platform for its review prompt; the rating popup closes however that ends.</summary>
    public IEnumerator RequestStoreReview()
    {
        bool? shown = null;
        _reviewManager.RequestReview(answer => shown = answer);
        while (shown is null)
            yield return null;
        if (shown == false)
            Log.Info("Request Review Error: NotAvailable");
        _gameManager.UI.RateUsPopup.OnClose();
    }
}
