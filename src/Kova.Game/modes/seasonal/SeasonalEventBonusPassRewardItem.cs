/*
 * Holds what one reward cell displays and decides what a press on it does. The state is set when
 * the cell is built and changes here only from ReadyToClaim to Claimed; other changes, such as a
 * purchased tier, need a new cell. The work itself is left to the two callbacks.
 */
using State = com.quorvane.KOVA.SeasonalEventBonusPass.RewardState;

namespace com.quorvane.KOVA;

/// <summary>One reward of the bonus pass on one tier: claimable, locked behind its tier's purchase, claimed, or ahead.</summary>
public sealed partial class SeasonalEventBonusPassRewardItem : IContext, ui.ISeasonalEventBonusPassRewardItem
{
    private readonly ContextSetter<string> _TextAmount = new();
    private readonly ContextSetterGetter<int> _VisibleState = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetter<bool> _IsLevelLocked = new();
    private readonly ContextSetter<Color> _BackgroundColor = new();
    private readonly ContextSetter<Sprite?> _Icon = new();
    private readonly Action? _onPressed;
    private readonly Action? _onLockedPressed;

    public SeasonalEventBonusPassRewardItem(
        Sprite? icon,
        string amount,
        State state,
        bool levelLocked,
        Color background,
        Action? onPressed,
        Action? onLockedPressed
    )
    {
        _Icon.Value = icon;
        _TextAmount.Value = amount;
        _VisibleState.Value = (int)state;
        _IsLevelLocked.Value = levelLocked;
        _BackgroundColor.Value = background;
        (_onPressed, _onLockedPressed) = (onPressed, onLockedPressed);
    }

    public State VisibleState => (State)_VisibleState.Value;

    /// <summary>
    /// A press on a claimed reward or one still ahead does nothing.
    /// </summary>
    public void OnButtonPressed()
    {
        switch (VisibleState)
        {
            case State.ReadyToClaim:
                PanelAnimator?.SetTrigger("Activate");
                // Set before the callback runs, so a second press finds the cell claimed and can't
                // grant the reward twice; the callback itself doesn't test for that.
                _VisibleState.Value = (int)State.Claimed;
                _onPressed?.Invoke();
                break;
            case State.IAPLocked:
                _onLockedPressed?.Invoke();
                AudioManager.Instance?.PlayOneShot(SoundLibrary.UILockedItemClick);
                break;
        }
    }
}
