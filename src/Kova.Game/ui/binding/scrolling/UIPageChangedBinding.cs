namespace com.quorvane.ui;

/// <summary>Tells the context which page its object's pager has turned to.</summary>
public sealed class UIPageChangedBinding : UIBaseBinding
{
    [Authored]
    internal PageSnap _pager = null!;

    [UIBindableMethod]
    public void OnPageChanged(int pageIndex) => InvokeCallback(pageIndex);

    protected override void Setup() => _pager.PageChanged.AddListener(OnPageChanged);

    protected override void Cleanup() => _pager.PageChanged.RemoveListener(OnPageChanged);
}
