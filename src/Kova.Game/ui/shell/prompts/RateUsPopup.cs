namespace com.quorvane.KOVA.ui;

/// <summary>The star rating and the store review prompt.</summary>
// TODO: the screen; until then nothing opens it.
public sealed class RateUsPopup : IContext
{
    public RateUsPopup(GameManager gameManager) { }

    public bool Visible { get; set; }
}
