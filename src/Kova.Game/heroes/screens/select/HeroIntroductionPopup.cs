namespace com.quorvane.KOVA.ui;

/// <summary>Introduces heroes: the food and posters owed for the rewards claimed before they existed.</summary>
public sealed partial class HeroIntroductionPopup(GameManager gameManager) : IContext, IHeroIntroductionPopup
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextListContainer<RewardItemGeneric> _RewardItems = new();
    private readonly ContextGetter<RectTransform?> _RewardItemsTransform = new();

    private readonly GameManager _gameManager = gameManager;

    /// <summary>Shows the reward; the tutorial grants it once the popup has closed.</summary>
    public void Show(RewardDrop reward)
    {
        Visible = true;
        RewardItems.Clear();
        var food = new RewardItemGeneric(_gameManager);
        food.ShowHeroFood(reward.heroFood);
        RewardItems.Add(food);
        foreach (var token in reward.dropTokens)
        {
            if (token.tokenCategory != TokenCategory.Hero)
                continue;
            var posters = new RewardItemGeneric(_gameManager);
            posters.ShowHeroPosters(token.tokenID, token.tokenValue);
            RewardItems.Add(posters);
        }
    }

    public void OnCloseButtonPressed() => Visible = false;
}
