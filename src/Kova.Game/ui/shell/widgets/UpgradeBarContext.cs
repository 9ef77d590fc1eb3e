namespace com.quorvane.KOVA.ui;

/// <summary>One segment of a car upgrade's bar.</summary>
public sealed partial class UpgradeBarContext(bool upgraded) : IContext
{
    private readonly ContextSetter<bool> _VisibleUpgraded = new(upgraded);
}
