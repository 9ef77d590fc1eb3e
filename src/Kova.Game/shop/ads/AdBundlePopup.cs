namespace com.quorvane.KOVA.ui;

/// <summary>Offers a bundle for watching a video.</summary>
// TODO: the screen.
public sealed class AdBundlePopup : IContext
{
    public AdBundlePopup(GameManager gameManager) { }

    public enum Mode
    {
        Booster = 0,
        Mystery = 1,
    }

    public IEnumerator Show(Mode mode)
    {
        yield break;
    }
}
