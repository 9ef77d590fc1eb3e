namespace com.quorvane.KOVA.ui;

/// <summary>The row that shows once the day's missions are all done.</summary>
public sealed class MissionRowComeBackTomorrow : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<string> _LabelText = new();

    public bool Visible
    {
        get => _Visible.Value;
        set => _Visible.Value = value;
    }

    public string LabelText
    {
        set => _LabelText.Value = value;
    }
}
