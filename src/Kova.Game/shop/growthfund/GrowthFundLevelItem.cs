namespace com.quorvane.KOVA.ui;

/// <summary>The star level of one step of a growth-fund pass, lit once the player has reached it.</summary>
public sealed partial class GrowthFundLevelItem : IContext, IGrowthFundLevelItem
{
    private readonly ContextSetter<string> _TextLevel = new();
    private readonly ContextSetterGetter<bool> _VisibleActive = new();

    public void OnButtonPressed() { }
}
