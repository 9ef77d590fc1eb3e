namespace com.quorvane.KOVA.ui;

/// <summary>A stage pack's offer.</summary>
// TODO: the screen.
public sealed class StagePackPopup : IContext
{
    public StagePackPopup(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Show(StagePackManager.Pack pack) { }
}
