namespace com.quorvane.KOVA.ui;

/// <summary>
/// How a mode is played, in three pages. In its tutorial form, shown the first time ever, the player pages only
/// forward and can close it only on the last page.
/// </summary>
public abstract partial class PagedInfoPopup : IContext, IPagedInfoPopup
{
    public const int LastPage = 2;

    private readonly ContextSetterGetter<int> _VisiblePage = new();
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetterGetter<bool> _VisibleCloseButton = new();
    private readonly ContextSetterGetter<bool> _VisibleLeftArrow = new();
    private readonly ContextSetterGetter<bool> _VisibleRightArrow = new();
    private readonly ContextSetterGetter<bool> _InTutorial = new();
    private bool _tutorial;

    public void Show(bool tutorial)
    {
        _tutorial = tutorial;
        _InTutorial.Value = tutorial;
        SetPage(0);
        Visible = true;
    }

    public void SetPage(int page)
    {
        VisiblePage = Math.Clamp(page, 0, LastPage);
        _VisibleCloseButton.Value = !_tutorial || page > 1;
        _VisibleLeftArrow.Value = !_tutorial && page > 0;
        _VisibleRightArrow.Value = page < LastPage;
    }

    public void OnPreviousPageButtonPressed() => SetPage(VisiblePage - 1);

    public void OnNextPageButtonPressed() => SetPage(VisiblePage + 1);

    public void Close()
    {
        Visible = false;
        _tutorial = false;
    }
}
