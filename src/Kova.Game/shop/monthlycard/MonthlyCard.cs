namespace com.quorvane.KOVA.ui;

/// <summary>One monthly card: its offer while it can be bought, then its gold to claim, one day a press.</summary>
public sealed partial class MonthlyCard : IContext, IMonthlyCard
{
    /// <summary>What the card shows: its offer, its gold to claim, or the wait for the next day's gold.</summary>
    public enum View
    {
        None = -1,
        Buy = 0,
        Claim = 1,
        Waiting = 2,
    }

    private readonly ContextSetter<bool> _VisibleHighlight = new();
    private readonly ContextSetterGetter<int> _VisibleCardState = new((int)View.Buy);
    private readonly ContextSetter<string> _TextInstantRewardAmount = new();
    private readonly ContextSetter<string> _TextDailyRewardAmount = new();
    private readonly ContextSetter<string> _TextRewardPerMonth = new();
    private readonly ContextSetter<string> _TextRewards = new();
    private readonly ContextSetter<string> _TextClaimableGoldCount = new();
    private readonly ContextSetter<string> _TextButtonInfo = new();
    private readonly ContextSetter<string> _TextPrice = new();
    private readonly ContextSetter<bool> _VisibleExpired = new();

    private Action? _onPressed;

    public View VisibleCardState
    {
        get => (View)_VisibleCardState.Value;
        set => _VisibleCardState.Value = (int)value;
    }

    /// <summary>What the card's one button does in the card's present state.</summary>
    public void SetButtonTrigger(Action? onPressed) => _onPressed = onPressed;

    public void OnPressedCardButton() => _onPressed?.Invoke();
}
