namespace com.quorvane.KOVA.ui;

/// <summary>The shop page.</summary>
// TODO: the page, and its other groups.
public sealed class Shop : IContext
{
    public static string _lastSource = "";

    public Shop(GameManager gameManager) => SGradeWishlistPanel = new SGradeWishlistPanel(gameManager);

    public SGradeWishlistPanel SGradeWishlistPanel { get; }

    public enum Group
    {
        TechPartsCrates = 3,
        Gold = 4,
        Cash = 6,
        DailySpecials = 7,
    }

    public bool VisibleBackButton { get; set; }

    /// <summary>The shop's section of daily offers.</summary>
    public DailySpecials DailySpecials { get; } = new();

    public Action? BackButtonOverride { get; set; }

    public float FocusX => 0f;

    public void Refresh() { }

    public void OnResourcesChanged() { }

    public void OnSelectedLocaleChanged() { }

    public void SnapToGroup(Group group, string source, bool animate) { }

    public Group? GetAlertGroup() => null;
}
