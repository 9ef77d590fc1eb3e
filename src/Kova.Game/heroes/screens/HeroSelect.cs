namespace com.quorvane.KOVA.ui;

/// <summary>The screen on which a hero is chosen and levelled.</summary>
// TODO: the screen.
public sealed class HeroSelect : IContext
{
    public HeroSelect(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Close() { }
}
