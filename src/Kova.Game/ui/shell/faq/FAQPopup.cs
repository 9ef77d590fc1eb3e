/*
 * Runs a help popup of two pages. Show fills the category list if needed and opens on page 0, and
 * OnCategoryClicked fills the question list and moves to page 1. Categories are kept between
 * openings until the language changes, while questions are rebuilt at each click. The view has to
 * be bound before either method is called, as both reach into its objects.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The help screen: subjects on its first page, and the chosen one's questions on its second.</summary>
public sealed partial class FAQPopup : IContext, IFAQPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextListContainer<FAQSection> _CategoriesList = new();
    private readonly ContextListContainer<FAQItem> _ItemsList = new();
    private readonly ContextSetter<string> _PageTitleText = new();
    private readonly ContextGetter<GameObject> _ScrollSnapGO = new();
    private readonly ContextGetter<GameObject> _ItemsPanelScrollRectGO = new();
    private readonly GameManager _gameManager;
    /// <summary>
    /// Set when the language changes and acted on by the next Show, so a popup that is already open
    /// keeps its category titles.
    /// </summary>
    private bool _rebuildCategories;

    public FAQPopup(GameManager gameManager)
    {
        _gameManager = gameManager;
        gameManager.LocalizationManager.onSelectedLocaleChanged += OnLocaleChanged;
    }

    /// <summary>
    /// Looked up at each use; the bound object must carry this component, or the call made on it
    /// fails.
    /// </summary>
    private PageSnap Pager => _ScrollSnapGO.Value.GetComponent<PageSnap>()!;

    private ScrollView ItemsScroll => _ItemsPanelScrollRectGO.Value.GetComponent<ScrollView>()!;

    public void Show()
    {
        // Emptying the list is what makes the count test below build it again in the new language.
        if (_rebuildCategories)
            CategoriesList.Clear();
        _rebuildCategories = false;
        if (CategoriesList.Count == 0)
        {
            foreach (var section in _gameManager.FAQLibrary.section)
                CategoriesList.Add(new FAQSection(section, TitleOf(section), this));
        }
        _Visible.Value = true;
        Pager.JumpToPage(0);
        ItemsScroll.VerticalNormalizedPosition = 1f;
    }

    public void OnCategoryClicked(FAQLibrary.Section section)
    {
        // Removes the previous category's questions, which would otherwise stay above the new
        // ones.
        ItemsList.Clear();
        foreach (var item in section.items.Where(item => item.IsValidForCurrentPlatform))
            ItemsList.Add(new FAQItem(item, _gameManager, this));
        _PageTitleText.Value = TitleOf(section);
        // Back to the top, since the previous category may have been left scrolled down.
        ItemsScroll.VerticalNormalizedPosition = 1f;
        Pager.GoToPage(1);
    }

    public void OnBackButtonPressed() => Pager.GoToPage(0);

    /// <summary>
    /// Hides the popup but keeps its lists, so the next Show can reuse the categories.
    /// </summary>
    public void Close() => _Visible.Value = false;

    public void ContactUs() => _gameManager.UI.SendFeedbackEmail("Settings");

    private void OnLocaleChanged() => _rebuildCategories = true;

    private string TitleOf(FAQLibrary.Section section) =>
        _gameManager.LocalizationManager.GetUILocalizedText(section.titleLocKey);
}
