namespace com.quorvane.KOVA.ui;

/// <summary>One prize of a heat stage: gold (1) or skill tree tokens (2), and whether it has been won.</summary>
public sealed partial class HeatModeRewardItem : IContext
{
    public const int Gold = 1;
    public const int SkillTreeTokens = 2;

    private readonly ContextSetter<int> _VisibleItemType = new();
    private readonly ContextSetter<string> _ValueText = new();
    private readonly ContextSetter<bool> _VisibleClaimed = new();

    public HeatModeRewardItem(int itemType, int value, bool claimed) =>
        (_VisibleItemType.Value, _ValueText.Value, _VisibleClaimed.Value) = (itemType, value.ToString(), claimed);
}
