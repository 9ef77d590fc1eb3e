/*
 * Presents one bundle bonus as a list of rewards, a state number and two theme colours. The
 * rewards and the click action come in through Init and the state through State; nothing here
 * works out whether the bonus can be claimed.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The free bonus for owning two, or three, of the event's bundles.</summary>
public sealed partial class SeasonalEventBundleBonus : IContext, ISeasonalEventBundleBonus
{
    public const int NotYetClaimable = 0;
    public const int Claimable = 1;
    public const int Claimed = 2;

    private readonly ContextSetter<int> _State = new(NotYetClaimable);
    private readonly ContextListContainer<RewardItemGeneric> _RewardsList = new();
    private readonly ContextSetterGetter<Color> _ThemeColorClaimableBorder = new();
    private readonly ContextSetterGetter<Color> _ThemeColorClaimable = new();
    private readonly GameManager _gameManager;
    private readonly SeasonalEvent _host;
    private Action? _onClicked;

    public SeasonalEventBundleBonus(GameManager gameManager, SeasonalEvent host)
    {
        (_gameManager, _host) = (gameManager, host);
        State = NotYetClaimable;
    }

    public int State
    {
        get;
        // Writes the backing field, which the getter returns, and the bound _State together, so
        // the two cannot drift apart.
        set => _State.Value = field = value;
    }

    /// <summary>
    /// Can be called again: the rewards and the action are replaced, while State stays as it was.
    /// </summary>
    public void Init(RewardItemDefinition[] rewards, Action onClicked)
    {
        _onClicked = onClicked;
        RewardsList.Clear();
        foreach (RewardItemDefinition reward in rewards)
        {
            var item = new RewardItemGeneric(_gameManager);
            item.ShowReward(reward, scaleCashAndBlueprints: true);
            RewardsList.Add(item);
        }
    }

    public void ApplyTheme(SeasonalEventTheme theme)
    {
        _ThemeColorClaimable.Value = theme.bundleBonusClaimableColor;
        _ThemeColorClaimableBorder.Value = theme.bundleBonusClaimableOutlineColor;
    }

    /// <summary>
    /// Runs the action in any state, so a check for Claimable belongs in the action; before Init a
    /// press does nothing.
    /// </summary>
    public void OnPressed() => _onClicked?.Invoke();
}
