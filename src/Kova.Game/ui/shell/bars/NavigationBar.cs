namespace com.quorvane.KOVA.ui;

/// <summary>The buttons that turn the main menu's pages.</summary>
// TODO: the screen.
public sealed class NavigationBar : IContext
{
    public NavigationBar(GameManager gameManager) { }

    public bool Visible { get; set; }

    public string NewlyUnlockedCarID { get; set; } = "";

    public int MainMenuCurrentPage { get; set; }

    public float BackgroundFadeTarget { get; set; }

    public void Refresh() { }
}
