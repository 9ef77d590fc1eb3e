namespace com.quorvane.KOVA.ui;

// The bound members, in the order that the layout reads them.
public sealed partial class HeroSelect
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetter<string> _CurrentHeroName = new();
    private readonly ContextSetter<string> _CurrentHeroDescription = new();
    private readonly ContextSetter<Texture?> _CurrentHeroPortrait = new();
    private readonly ContextSetterGetter<int> _CurrentHeroAttackValue = new();
    private readonly ContextSetterGetter<int> _CurrentHeroHealthValue = new();
    private readonly ContextSetter<bool> _CurrentHeroLocked = new();
    private readonly ContextSetter<string> _UnlockPosterBalance = new();
    private readonly ContextSetterGetter<int> _CurrentTab = new();
    private readonly ContextListContainer<HeroSelectItem> _HeroList = new();
    private readonly ContextListContainer<PerkItem> _LevelsList = new();
    private readonly ContextListContainer<HeroStarRatingItem> _RatingsList = new();
    private readonly ContextSetter<bool> _VisibleUpgradeStarRating = new();
    private readonly ContextSetter<string> _UpgradeStarRatingPosters = new();
    private readonly ContextSetter<string> _CurrentHeroLevel = new();
    private readonly ContextSetter<bool> _VisibleLevelUpButton = new();
    private readonly ContextSetter<string> _LevelUpCashValue = new();
    private readonly ContextSetter<string> _LevelUpFoodValue = new();
    private readonly ContextSetter<bool> _VisiblePurchaseButton = new();
    private readonly ContextSetter<bool> _VisibleUnlockButton = new();
    private readonly ContextSetter<string> _PurchasePrice = new();

    // The layout binds it; nothing writes it.
    private readonly ContextSetterGetter<int> _CurrentHeroID = new();
    private readonly ContextSetter<int> _VisibleFeatureGraphic = new();
    private readonly ContextSetter<int> _LevelUpVFX = new();
    private readonly ContextSetter<int> _LevelUpAnim = new();
    private readonly ContextSetter<int> _HPUpAnim = new();
    private readonly ContextSetter<int> _AttkUpAnim = new();
    private readonly ContextSetter<bool> _VisibleSelectButton = new();
    private readonly ContextSetter<Sprite?> _SelectButtonHeroPortrait = new();
    private readonly ContextGetter<RectTransform?> _RatingsListContainer = new();
    private readonly ContextSetterGetter<Animator?> _HeroSelectAnimator = new();
    private readonly ContextGetter<RectTransform?> _RationsSectionTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _LevelAndStarsSectionTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _LevelPerksTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _HPAndAttackSectionTutorialFocus = new();
    private readonly ContextSetter<int> _VisibleTutorialText = new(0);
    private readonly ContextGetter<RectTransform?> _StarRatingTabTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _LevelUpButtonTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _StarRatingsListTutorialFocus = new();
    private readonly ContextGetter<RectTransform?> _UnlockButtonTutorialFocus = new();
    private readonly ContextSetter<bool> _VisibleLevelUpButtonAlert = new();
    private readonly ContextSetter<bool> _VisibleUpgradeStarRatingAlert = new();
    private readonly ContextSetter<bool> _VisibleUnlockButtonAlert = new();
    private readonly ContextSetter<bool> _VisibleExchangePostersButton = new();
    private readonly ContextSetter<string> _ExchangePostersButtonText = new();
    private readonly ContextSetter<Sprite?> _CurrentHeroPosterIcon = new();

    public bool Visible
    {
        get => _Visible.Value;
        set => _Visible.Value = value;
    }

    public string CurrentHeroName
    {
        set => _CurrentHeroName.Value = value;
    }

    public string CurrentHeroDescription
    {
        set => _CurrentHeroDescription.Value = value;
    }

    public Texture? CurrentHeroPortrait
    {
        set => _CurrentHeroPortrait.Value = value;
    }

    public int CurrentHeroAttackValue
    {
        get => _CurrentHeroAttackValue.Value;
        set => _CurrentHeroAttackValue.Value = value;
    }

    public int CurrentHeroHealthValue
    {
        get => _CurrentHeroHealthValue.Value;
        set => _CurrentHeroHealthValue.Value = value;
    }

    public bool CurrentHeroLocked
    {
        set => _CurrentHeroLocked.Value = value;
    }

    public string UnlockPosterBalance
    {
        set => _UnlockPosterBalance.Value = value;
    }

    public int CurrentTab
    {
        get => _CurrentTab.Value;
        set => _CurrentTab.Value = value;
    }

    public ContextList<HeroSelectItem> HeroList => _HeroList.List;

    public ContextList<PerkItem> LevelsList => _LevelsList.List;

    public ContextList<HeroStarRatingItem> RatingsList => _RatingsList.List;

    public bool VisibleUpgradeStarRating
    {
        set => _VisibleUpgradeStarRating.Value = value;
    }

    public string UpgradeStarRatingPosters
    {
        set => _UpgradeStarRatingPosters.Value = value;
    }

    public string CurrentHeroLevel
    {
        set => _CurrentHeroLevel.Value = value;
    }

    public bool VisibleLevelUpButton
    {
        set => _VisibleLevelUpButton.Value = value;
    }

    public string LevelUpCashValue
    {
        set => _LevelUpCashValue.Value = value;
    }

    public string LevelUpFoodValue
    {
        set => _LevelUpFoodValue.Value = value;
    }

    public bool VisiblePurchaseButton
    {
        set => _VisiblePurchaseButton.Value = value;
    }

    public bool VisibleUnlockButton
    {
        set => _VisibleUnlockButton.Value = value;
    }

    public string PurchasePrice
    {
        set => _PurchasePrice.Value = value;
    }

    public int CurrentHeroID
    {
        get => _CurrentHeroID.Value;
        set => _CurrentHeroID.Value = value;
    }

    public int VisibleFeatureGraphic
    {
        set => _VisibleFeatureGraphic.Value = value;
    }

    public int LevelUpVFX
    {
        set => _LevelUpVFX.Value = value;
    }

    public bool VisibleSelectButton
    {
        set => _VisibleSelectButton.Value = value;
    }

    public Sprite? SelectButtonHeroPortrait
    {
        set => _SelectButtonHeroPortrait.Value = value;
    }

    public RectTransform? RatingsListContainer => _RatingsListContainer.Value;

    public Animator? HeroSelectAnimator
    {
        get => _HeroSelectAnimator.Value;
        set => _HeroSelectAnimator.Value = value;
    }

    public RectTransform? RationsSectionTutorialFocus => _RationsSectionTutorialFocus.Value;

    public RectTransform? LevelAndStarsSectionTutorialFocus => _LevelAndStarsSectionTutorialFocus.Value;

    public RectTransform? LevelPerksTutorialFocus => _LevelPerksTutorialFocus.Value;

    public RectTransform? HPAndAttackSectionTutorialFocus => _HPAndAttackSectionTutorialFocus.Value;

    public int VisibleTutorialText
    {
        set => _VisibleTutorialText.Value = value;
    }

    public RectTransform? StarRatingTabTutorialFocus => _StarRatingTabTutorialFocus.Value;

    public RectTransform? LevelUpButtonTutorialFocus => _LevelUpButtonTutorialFocus.Value;

    public RectTransform? StarRatingsListTutorialFocus => _StarRatingsListTutorialFocus.Value;

    public RectTransform? UnlockButtonTutorialFocus => _UnlockButtonTutorialFocus.Value;

    public bool VisibleLevelUpButtonAlert
    {
        set => _VisibleLevelUpButtonAlert.Value = value;
    }

    public bool VisibleUpgradeStarRatingAlert
    {
        set => _VisibleUpgradeStarRatingAlert.Value = value;
    }

    public bool VisibleUnlockButtonAlert
    {
        set => _VisibleUnlockButtonAlert.Value = value;
    }

    public bool VisibleExchangePostersButton
    {
        set => _VisibleExchangePostersButton.Value = value;
    }

    public string ExchangePostersButtonText
    {
        set => _ExchangePostersButtonText.Value = value;
    }

    public Sprite? CurrentHeroPosterIcon
    {
        set => _CurrentHeroPosterIcon.Value = value;
    }
}
