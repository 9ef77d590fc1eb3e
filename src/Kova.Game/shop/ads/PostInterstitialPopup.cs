namespace com.quorvane.KOVA.ui;

/// <summary>Follows an interstitial ad.</summary>
// TODO: the screen.
public sealed class PostInterstitialPopup : IContext
{
    public PostInterstitialPopup(GameManager gameManager) { }

    public void Show(Action? onClosed) => onClosed?.Invoke();
}
