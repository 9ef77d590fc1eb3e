namespace com.quorvane.KOVA.ui;

/// <summary>The star level of one step of a growth-fund pass, lit once the player has reached it.</summary>
public sealed class GrowthFundLevelItem : IContext, IGrowthFundLevelItem
{
    private readonly ContextSetter<string> _TextLevel = new();
    private readonly ContextSetterGetter<bool> _VisibleActive = new();

    public string TextLevel
    {
        set => _TextLevel.Value = value;
    }

    public bool VisibleActive
    {
        get => _VisibleActive.Value;
        set => _VisibleActive.Value = value;
    }

    public void OnButtonPressed() { }
}
