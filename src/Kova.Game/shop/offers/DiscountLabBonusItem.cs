/*
 * Holds one prize of the bonus track: the reward tile, the requirement text and the claim state.
 * The item decides nothing itself: DiscountLab sets State from the saved data, and a press goes
 * back to it through the callback given at construction.
 */
namespace com.quorvane.KOVA.ui;

public interface IDiscountLabBonusItem
{
    void OnButtonPressed();
}

/// <summary>One prize of the lab's monthly bonus track.</summary>
public sealed partial class DiscountLabBonusItem : IContext, IDiscountLabBonusItem
{
    private readonly ContextSetter<string> _TextNumPurchasesRequired = new();
    private readonly ContextSetterGetter<int> _State = new();
    private readonly ContextGetter<RectTransform?> _RectTransform = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();

    private readonly Action<DiscountLabBonusItem> _onPressed;
    private RewardItemDefinition? _reward;

    public DiscountLabBonusItem(
        GameManager gameManager,
        RewardItemDefinition reward,
        Action<DiscountLabBonusItem> onPressed
    )
    {
        // The tile must exist before SetReward, which draws into it.
        RewardItem = new RewardItemGeneric(gameManager);
        _onPressed = onPressed;
        SetReward(reward);
    }

    /// <summary>Whether the prize can be taken.</summary>
    public enum Claim
    {
        /// <summary>
        /// State holds these as plain numbers, and the lab casts in both directions.
        /// </summary>
        NotReached = 0,
        Ready = 1,
        Claimed = 2,
    }

    public RewardItemGeneric RewardItem { get; }
    public RewardItemDefinition? Reward => _reward;

    public void SetReward(RewardItemDefinition reward)
    {
        // Called again on later refreshes, so an existing item can change its reward without
        // losing its State.
        _reward = reward;
        RewardItem.ShowReward(reward, scaleCashAndBlueprints: true);
    }

    public void OnButtonPressed() => _onPressed(this);
}
