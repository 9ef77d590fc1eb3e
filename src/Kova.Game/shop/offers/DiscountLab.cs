namespace com.quorvane.KOVA.ui;

/// <summary>The discount lab's offers.</summary>
// TODO: the screen.
public sealed class DiscountLab : IContext
{
    public DiscountLab(GameManager gameManager) { }

    public void Close() { }

    public void Show() { }

    public bool Visible { get; set; }
}
