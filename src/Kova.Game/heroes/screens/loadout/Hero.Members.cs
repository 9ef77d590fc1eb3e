/*
 * Holds the values through which the hero page and its layout exchange state. The page's refresh
 * methods write texts, figures, icons and visibility flags, while the getters hand it objects from
 * the layout, such as the scroll view in which RefreshPanel looks for the grid. The members are
 * created before the constructor body runs, which lets the constructor pass two of them on.
 */
namespace com.quorvane.KOVA.ui;

// The bound members, in the order that the layout reads them.
public sealed partial class Hero
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetterGetter<Texture?> _CurrentHeroPortrait = new();
    private readonly ContextSetterGetter<string> _CurrentHeroName = new();
    private readonly ContextSetterGetter<string> _CurrentHeroLevel = new();
    /// <summary>
    /// Attack and health are handed to HeroStats in the constructor and change through its SetTo,
    /// which can animate them.
    /// </summary>
    private readonly ContextSetterGetter<int> _CurrentHeroAttackValue = new();
    private readonly ContextSetterGetter<int> _CurrentHeroHealthValue = new();

    // The grid draws the items; the list stays for the layout that binds it.
    private readonly ContextListContainer<HeroAttachmentItem> _AvailableEquipmentList = new();
    private readonly ContextSetterGetter<string> _SortText = new();
    private readonly ContextGetter<GameObject?> _HeroAttachmentScrollView = new();
    /// <summary>
    /// This and the four feedback members below take a FeedbackIndex number from 0 to 5, so 4
    /// addresses the armour slot.
    /// </summary>
    private readonly ContextSetter<int> _HeroEquipFeedback = new();
    private readonly ContextSetter<int> _HeroEquipFeedbackStop = new();
    private readonly ContextSetter<int> _HeroUnequipFeedback = new();
    private readonly ContextSetter<int> _HeroUnequipFeedbackStop = new();
    private readonly ContextSetter<int> _HeroEquippedResetTransform = new();
    private readonly ContextSetter<bool> _VisibleMergeButtonAlert = new();
    /// <summary>
    /// Read to remember the start position and written to scroll the page back.
    /// </summary>
    private readonly ContextSetterGetter<Vector3> _HorizontalScrollContentPosition = new();
    private readonly ContextGetter<RectTransform?> _HeroStatsTutorialFocus = new();
    private readonly ContextSetter<bool> _MergeButtonEnabled = new();
    private readonly ContextSetter<UIAnimatorBinding.BoolParam> _EquipEffect = new();
    private readonly ContextSetter<bool> _VisibleLockedFade = new();
    private readonly ContextGetter<RectTransform?> _MergeButtonTutorialFocus = new();
    private readonly ContextSetter<bool> _VisibleHeroSelectButton = new();
    private readonly ContextSetter<bool> _VisibleTechPartsSelectButton = new();
    private readonly ContextSetter<Sprite?> _HeroSelectButtonIcon = new();
    private readonly ContextGetter<RectTransform?> _HeroButtonTutorialFocus = new();
    private readonly ContextSetter<bool> _VisibleHeroButtonAlert = new();
    private readonly ContextGetter<RectTransform?> _ModsButtonTutorialFocus = new();
    private readonly ContextSetterGetter<bool> _VisibleTechPartsButtonAlert = new();
    private readonly ContextSetter<bool> _VisibleTechPartsButtonIsNew = new();
}
