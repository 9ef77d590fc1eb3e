namespace com.quorvane.KOVA.ui;

/// <summary>The bar of balances above the main menu.</summary>
// TODO: the screen.
public sealed class MenuBar : IContext
{
    public MenuBar(GameManager gameManager) =>
        MissionsProgressBar = new(gameManager, MissionsProgressBar.Context.MenuBar);

    public MissionsProgressBar MissionsProgressBar { get; }

    public bool Visible { get; set; }

    public bool VisibleCashPanel { get; set; }

    public bool VisibleGoldPanel { get; set; }

    public void UpdateToState() { }
}
