/*
 * Turns a press on a reward cell into one of two callbacks, chosen by the cell's state.
 * GrowthFundPanel sets that state when it builds the cell and supplies the callbacks; the cell
 * itself moves just from ReadyToClaim to Claimed.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One reward of a growth-fund step: claimed with a press once reached, or locked behind its tier's purchase.</summary>
public sealed partial class GrowthFundRewardItem(Action onPressed, Action onLockedPressed)
    : IContext,
        IGrowthFundRewardItem
{
    private static readonly int Activate = Animator.Hash("Activate");

    private readonly ContextSetterGetter<bool> _VisibleIsGold = new();
    private readonly ContextSetter<string> _TextAmount = new();
    /// <summary>
    /// Starts as None, so presses do nothing until the panel sets a state.
    /// </summary>
    private readonly ContextSetterGetter<int> _VisibleState = new((int)GrowthFundPanel.RewardState.None);
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetter<bool> _IsLevelLocked = new();

    public GrowthFundPanel.RewardState VisibleState
    {
        get => (GrowthFundPanel.RewardState)_VisibleState.Value;
        set => _VisibleState.Value = (int)value;
    }

    public void OnButtonPressed()
    {
        switch (VisibleState)
        {
            case GrowthFundPanel.RewardState.ReadyToClaim:
                PanelAnimator?.SetTrigger(Activate);
                // Set before the callback, so a second press finds Claimed, which has no case
                // here, and does not claim again.
                VisibleState = GrowthFundPanel.RewardState.Claimed;
                onPressed();
                break;
            case GrowthFundPanel.RewardState.IAPLocked:
                onLockedPressed();
                AudioManager.Instance?.PlayOneShot(SoundLibrary.UILockedItemClick);
                break;
        }
    }
}
