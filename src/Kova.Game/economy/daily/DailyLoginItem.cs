/*
 * Turns one day's reward and claim state into the texts, icon number and flags held in its context
 * fields. Init fills them, ShowCountdown updates the timer part, and clicks go on to the panel.
 * The item does not work out its own state: callers set it through Init or State.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>One day of the login calendar.</summary>
public sealed partial class DailyLoginItem : IContext, IDailyLoginItem
{
    private readonly ContextSetter<string> _TextQty = new("");
    private readonly ContextSetter<string> _TextDay = new("");
    /// <summary>
    /// Holds ClaimState as an int; the State property casts both ways.
    /// </summary>
    private readonly ContextSetterGetter<int> _State = new();
    private readonly ContextSetter<int> _Icon = new();
    private readonly ContextSetter<string> _TextTimeRemaining = new("");
    private readonly ContextSetter<bool> _VisibleTimeRemaining = new(false);

    private readonly GameManager _gameManager;
    private readonly DailyLoginPanel _panel;
    /// <summary>
    /// Not set by the constructor, so RewardItem is meaningful after Init.
    /// </summary>
    private DailyLoginRewards.Reward _rewardItem;

    public DailyLoginItem(GameManager gameManager, DailyLoginPanel panel, int index)
    {
        _gameManager = gameManager;
        _panel = panel;
        this.index = index;
    }

    public enum ClaimState
    {
        NotClaimedOrClaimable = 0,
        Claimable = 1,
        Claimed = 2,
    }

    /// <summary>0 for the first day of the calendar to 6 for the last.</summary>
    public readonly int index;

    public DailyLoginRewards.Reward RewardItem => _rewardItem;

    public ClaimState State
    {
        get => (ClaimState)_State.Value;
        set => _State.Value = (int)value;
    }

    /// <summary>
    /// The index starts at 0 and the label at 1, so index 6 reads as day 7. Revives take the
    /// singular text for an amount of exactly 1, premium keys use one text for any amount, and
    /// other rewards show the bare number.
    /// </summary>
    public void Init(DailyLoginRewards.Reward reward, ClaimState state)
    {
        var texts = _gameManager.LocalizationManager;
        _rewardItem = reward;
        _TextDay.Value = texts.GetUILocalizedText(UI_Text.day_x, index + 1);
        _TextQty.Value = reward.rewardType switch
        {
            DailyLoginRewards.RewardType.Revives => string.Format(
                "{0} {1}",
                reward.amount,
                texts.GetUILocalizedText(reward.amount == 1 ? UI_Text.revive_nonplural : UI_Text.revives_blank)
            ),
            DailyLoginRewards.RewardType.PremiumKey => string.Format(
                "{0} {1}",
                reward.amount,
                texts.GetUILocalizedText(UI_Text.crate_premium)
            ),
            _ => reward.amount.ToString(),
        };
        _Icon.Value = (int)reward.rewardType;
        State = state;
    }

    /// <summary>The countdown shows only on the current day while it waits for the reset.</summary>
    public void ShowCountdown(int? seconds)
    {
        // Zero seconds still counts as a countdown and stays visible; null hides it and leaves the
        // old text in place.
        _VisibleTimeRemaining.Value = seconds is not null;
        if (seconds is { } left)
            _TextTimeRemaining.Value = _gameManager.LocalizationManager.GetLocalisedTime(left);
    }

    /// <summary>
    /// Passes the click on in any claim state, without checking it here.
    /// </summary>
    public void OnClicked() => _panel.OnItemClicked(this);
}
