namespace com.quorvane.KOVA.ui;

/// <summary>The small "+5" that pops up over a claimed reward.</summary>
public sealed partial class RewardTextAnimation : IContext
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _ValueText = new();

    public void Show(int rewardValue)
    {
        _ValueText.Value = $"+{rewardValue}";
        // Hiding it first restarts the animation.
        Hide();
        _Visible.Value = true;
    }

    public void Hide() => _Visible.Value = false;
}
