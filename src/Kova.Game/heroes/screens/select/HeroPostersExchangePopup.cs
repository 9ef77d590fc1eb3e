/*
 * Runs the exchange from picking a target hero to granting the posters. Show remembers the source
 * hero and lists the others as HeroPostersExchangeItem buttons; a press comes back through
 * OnHeroItemPressed, which checks the balance and asks for confirmation, and only a yes leads to
 * Exchange. Exchange spends first, then grants the reward, shows it and refreshes both this
 * balance and HeroSelect. Close forgets the source hero, so the id is held only between Show and
 * Close.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Trades the posters of a five-star hero, who needs no more, for posters of another.</summary>
public sealed partial class HeroPostersExchangePopup(GameManager gameManager) : IContext, IHeroPostersExchangePopup
{
    public const int FullStars = 5;

    /// <summary>The posters given, and those received for them.</summary>
    public const int PostersGiven = 10;
    public const int PostersReceived = 5;

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<Sprite?> _PosterIcon = new();
    private readonly ContextListContainer<HeroPostersExchangeItem> _ButtonsGrid = new();
    private readonly ContextSetter<string> _PostersBalanceText = new();
    private readonly ContextSetter<string> _DescriptionText = new();

    private readonly GameManager _gameManager = gameManager;
    private string? _heroId;

    private PlayerTokenSaveData Tokens => _gameManager.PlayerTokenSaveData;

    private LocalizationManager Texts => _gameManager.LocalizationManager;

    public void Show(string heroID)
    {
        _heroId = heroID;
        ButtonsGrid.Clear();
        // An unknown hero leaves Visible as it was, with the button list already emptied.
        if (!_gameManager.HeroManager.TryGetHeroDefinition(heroID, out var source))
            return;
        _PosterIcon.Value = source.posterIcon;
        _DescriptionText.Value = Texts.GetUILocalizedText(UI_Text.posters_exchange_text, PostersOf(source));
        UpdateBalance();
        foreach (var hero in _gameManager.HeroManager.CollectionData.HeroDefinitions)
        {
            // The source is left out, so posters cannot be traded for the same hero's.
            if (!string.Equals(hero.typeID, heroID, StringComparison.Ordinal))
                ButtonsGrid.Add(new HeroPostersExchangeItem(this, hero));
        }
        Visible = true;
    }

    public void Close()
    {
        Visible = false;
        ButtonsGrid.Clear();
        _heroId = null;
    }

    /// <summary>
    /// Falls back to 0 when no token entry is found for the source hero.
    /// </summary>
    public void UpdateBalance() =>
        _PostersBalanceText.Value = Tokens.TryGetHeroTokenSaveData(_heroId, out var posters)
            ? $"{posters.Balance}"
            : "0";

    public void OnHeroItemPressed(HeroPostersExchangeItem item)
    {
        if (!_gameManager.HeroManager.TryGetHeroDefinition(_heroId, out var source))
            return;
        // Having no token entry counts as having too few posters. The refusal comes before the
        // question, so the player is not asked to confirm a trade he cannot pay for at that
        // moment.
        if (!Tokens.TryGetHeroTokenSaveData(source.typeID, out var posters) || posters.Balance < PostersGiven)
        {
            HeroSelect.ShowNotEnoughPosters(_gameManager, Texts.GetHeroName(source));
            return;
        }
        string targetID = item.heroDefinition.typeID;
        _gameManager.UI.Popup.ShowYesNo(
            new PopupDefinition
            {
                alreadyLocalised = true,
                type = PopupDefinition.PopupType.YesNo,
                title = Texts.GetUILocalizedText(UI_Text.purchase_confirmation_title),
                message = Texts.GetUILocalizedText(
                    UI_Text.posters_exchange_confirmation,
                    PostersGiven,
                    PostersOf(source),
                    PostersReceived,
                    PostersOf(item.heroDefinition)
                ),
                confirmButton = Texts.GetUILocalizedText(UI_Text.yes),
                cancelButton = Texts.GetUILocalizedText(UI_Text.cancel),
                visibleCloseButton = true,
            },
            () => Exchange(source.typeID, targetID)
        );
    }

    /// <summary>
    /// Runs on confirmation and looks the token entry up again by id; a missing entry or an empty
    /// target ends it with nothing spent.
    /// </summary>
    private void Exchange(string sourceID, string targetID)
    {
        if (string.IsNullOrEmpty(targetID) || !Tokens.TryGetHeroTokenSaveData(sourceID, out var posters))
            return;
        var drop = new RewardDrop(RewardSource.Heros);
        drop.GetOrAddHeroDropToken(targetID).tokenValue = PostersReceived;
        // The balance may have changed while the question was open.
        if (!posters.Spend(PostersGiven))
            return;
        // Reached only after Spend has succeeded, so a refused payment grants nothing. A balance
        // of 23 becomes 13 and the target hero is owed 5.
        _gameManager.PlayerState.AddReward(drop, rewardImmediately: true);
        _gameManager.UI.YouReceivedPopup.Show(drop, groupBlueprints: false, onClosed: null, animate: true);
        UpdateBalance();
        _gameManager.UI.HeroSelect.RefreshPanel();
    }

    private string PostersOf(HeroDefinition hero) =>
        Texts.GetUILocalizedText(UI_Text.hero_posters, Texts.GetHeroName(hero));
}
