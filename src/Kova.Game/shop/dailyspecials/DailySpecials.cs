namespace com.quorvane.KOVA.ui;

/// <summary>The shop's section of daily offers.</summary>
// TODO: the section; until it is built it is never shown.
public sealed class DailySpecials : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<bool> _VisibleNewBubble = new(false);

    public bool Visible
    {
        get => _Visible.Value;
        set => _Visible.Value = value;
    }

    public bool VisibleNewBubble
    {
        get => _VisibleNewBubble.Value;
        set => _VisibleNewBubble.Value = value;
    }
}
