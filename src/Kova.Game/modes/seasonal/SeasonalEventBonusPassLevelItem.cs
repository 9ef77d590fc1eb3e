namespace com.quorvane.KOVA;

/// <summary>A level of the bonus pass: the currency spent that reaches it, lit once reached.</summary>
public sealed partial class SeasonalEventBonusPassLevelItem : IContext
{
    private readonly ContextSetter<int> _TextLevel = new();
    private readonly ContextSetterGetter<bool> _VisibleActive = new();
    private readonly ContextSetter<Sprite?> _Icon = new();

    public SeasonalEventBonusPassLevelItem(int tokensRequired, bool reached, Sprite? currencyIcon)
    {
        _TextLevel.Value = tokensRequired;
        _VisibleActive.Value = reached;
        _Icon.Value = currencyIcon;
    }
}
