namespace com.quorvane.KOVA.ui;

/// <summary>Three pages on how the daily challenge works. The first time, it can only be paged forward and closed at the end.</summary>
public sealed class ChallengeModeInfoPopup : IContext, IChallengeModeInfoPopup
{
    private const int LastPage = 2;

    private readonly ContextSetterGetter<int> _VisiblePage = new();
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<bool> _VisibleCloseButton = new();
    private readonly ContextSetter<bool> _VisibleLeftArrow = new();
    private readonly ContextSetter<bool> _VisibleRightArrow = new();
    private readonly ContextSetter<bool> _InTutorial = new();
    private bool _tutorial;

    public int VisiblePage => _VisiblePage.Value;
    public bool Visible => _Visible.Value;

    public void Show(bool tutorial)
    {
        _tutorial = tutorial;
        _InTutorial.Value = tutorial;
        SetPage(0);
        _Visible.Value = true;
    }

    public void SetPage(int page)
    {
        _VisiblePage.Value = Math.Clamp(page, 0, LastPage);
        _VisibleCloseButton.Value = !_tutorial || page > 1;
        _VisibleLeftArrow.Value = !_tutorial && page > 0;
        _VisibleRightArrow.Value = page < LastPage;
    }

    public void OnPreviousPageButtonPressed() => SetPage(VisiblePage - 1);

    public void OnNextPageButtonPressed() => SetPage(VisiblePage + 1);

    public void Close()
    {
        _Visible.Value = false;
        _tutorial = false;
    }
}
