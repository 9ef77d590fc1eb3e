/*
 * Holds the values that the layout binds for the hero screen, one container per bound member.
 * SetSelected and its helpers assign them through properties of the same name without the
 * underscore, while Pulse is handed the container itself. The values persist between selections: a
 * member that a path does not write keeps what was there before. The ContextGetter members run the
 * other way, as when SetSelected reads a transform from RatingsListContainer and resizes it.
 */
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
    /// <summary>
    /// True when the save data has no entry for the shown hero.
    /// </summary>
    private readonly ContextSetter<bool> _CurrentHeroLocked = new();
    private readonly ContextSetter<string> _UnlockPosterBalance = new();
    private readonly ContextSetterGetter<int> _CurrentTab = new();
    private readonly ContextListContainer<HeroSelectItem> _HeroList = new();
    private readonly ContextListContainer<PerkItem> _LevelsList = new();
    private readonly ContextListContainer<HeroStarRatingItem> _RatingsList = new();
    /// <summary>
    /// ShowStarUpgrade shows either this button or the exchange one: this below five stars, the
    /// other from five on.
    /// </summary>
    private readonly ContextSetter<bool> _VisibleUpgradeStarRating = new();
    private readonly ContextSetter<string> _UpgradeStarRatingPosters = new();
    /// <summary>
    /// Level over maximum, counted from 1 for an owned hero and 0 for a locked one.
    /// </summary>
    private readonly ContextSetter<string> _CurrentHeroLevel = new();
    private readonly ContextSetter<bool> _VisibleLevelUpButton = new();
    private readonly ContextSetter<string> _LevelUpCashValue = new();
    private readonly ContextSetter<string> _LevelUpFoodValue = new();
    /// <summary>
    /// For a locked hero, follows whether the store has a billing product for his buy-out id.
    /// </summary>
    private readonly ContextSetter<bool> _VisiblePurchaseButton = new();
    private readonly ContextSetter<bool> _VisibleUnlockButton = new();
    private readonly ContextSetter<string> _PurchasePrice = new();

    // The layout binds it; nothing writes it.
    private readonly ContextSetterGetter<int> _CurrentHeroID = new();
    private readonly ContextSetter<int> _VisibleFeatureGraphic = new();
    private readonly ContextSetter<int> _LevelUpVFX = new();
    /// <summary>
    /// Pulse raises it to 1 and drops it back to 0 after a level-up.
    /// </summary>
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
    /// <summary>
    /// Needs both cash and food to cover the next level.
    /// </summary>
    private readonly ContextSetter<bool> _VisibleLevelUpButtonAlert = new();
    private readonly ContextSetter<bool> _VisibleUpgradeStarRatingAlert = new();
    private readonly ContextSetter<bool> _VisibleUnlockButtonAlert = new();
    private readonly ContextSetter<bool> _VisibleExchangePostersButton = new();
    private readonly ContextSetter<string> _ExchangePostersButtonText = new();
    private readonly ContextSetter<Sprite?> _CurrentHeroPosterIcon = new();
}
