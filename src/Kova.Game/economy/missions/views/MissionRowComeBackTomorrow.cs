namespace com.quorvane.KOVA.ui;

/// <summary>The row that shows once the day's missions are all done.</summary>
public sealed partial class MissionRowComeBackTomorrow : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new();
    private readonly ContextSetter<string> _LabelText = new();
}
