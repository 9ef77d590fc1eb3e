namespace com.quorvane.KOVA.ui;

// The bound members, in the order that the layout reads them.
public sealed partial class Hero
{
    private readonly ContextSetter<bool> _Visible = new();
    private readonly ContextSetterGetter<Texture?> _CurrentHeroPortrait = new();
    private readonly ContextSetterGetter<string> _CurrentHeroName = new();
    private readonly ContextSetterGetter<string> _CurrentHeroLevel = new();
    private readonly ContextSetterGetter<int> _CurrentHeroAttackValue = new();
    private readonly ContextSetterGetter<int> _CurrentHeroHealthValue = new();

    // The grid draws the items; the list stays for the layout that binds it.
    private readonly ContextListContainer<HeroAttachmentItem> _AvailableEquipmentList = new();
    private readonly ContextSetterGetter<string> _SortText = new();
    private readonly ContextGetter<GameObject?> _HeroAttachmentScrollView = new();
    private readonly ContextSetter<int> _HeroEquipFeedback = new();
    private readonly ContextSetter<int> _HeroEquipFeedbackStop = new();
    private readonly ContextSetter<int> _HeroUnequipFeedback = new();
    private readonly ContextSetter<int> _HeroUnequipFeedbackStop = new();
    private readonly ContextSetter<int> _HeroEquippedResetTransform = new();
    private readonly ContextSetter<bool> _VisibleMergeButtonAlert = new();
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

    public bool Visible
    {
        set => _Visible.Value = value;
    }

    public Texture? CurrentHeroPortrait
    {
        get => _CurrentHeroPortrait.Value;
        set => _CurrentHeroPortrait.Value = value;
    }

    public string CurrentHeroName
    {
        get => _CurrentHeroName.Value;
        set => _CurrentHeroName.Value = value;
    }

    public string CurrentHeroLevel
    {
        get => _CurrentHeroLevel.Value;
        set => _CurrentHeroLevel.Value = value;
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

    public ContextList<HeroAttachmentItem> AvailableEquipmentList => _AvailableEquipmentList.List;

    public string SortText
    {
        get => _SortText.Value;
        set => _SortText.Value = value;
    }

    public GameObject? HeroAttachmentScrollView => _HeroAttachmentScrollView.Value;

    public int HeroEquipFeedback
    {
        set => _HeroEquipFeedback.Value = value;
    }

    public int HeroEquipFeedbackStop
    {
        set => _HeroEquipFeedbackStop.Value = value;
    }

    public int HeroUnequipFeedback
    {
        set => _HeroUnequipFeedback.Value = value;
    }

    public int HeroUnequipFeedbackStop
    {
        set => _HeroUnequipFeedbackStop.Value = value;
    }

    public int HeroEquippedResetTransform
    {
        set => _HeroEquippedResetTransform.Value = value;
    }

    public bool VisibleMergeButtonAlert
    {
        set => _VisibleMergeButtonAlert.Value = value;
    }

    public Vector3 HorizontalScrollContentPosition
    {
        get => _HorizontalScrollContentPosition.Value;
        set => _HorizontalScrollContentPosition.Value = value;
    }

    public RectTransform? HeroStatsTutorialFocus => _HeroStatsTutorialFocus.Value;

    public bool MergeButtonEnabled
    {
        set => _MergeButtonEnabled.Value = value;
    }

    public UIAnimatorBinding.BoolParam EquipEffect
    {
        set => _EquipEffect.Value = value;
    }

    public bool VisibleLockedFade
    {
        set => _VisibleLockedFade.Value = value;
    }

    public RectTransform? MergeButtonTutorialFocus => _MergeButtonTutorialFocus.Value;

    public bool VisibleHeroSelectButton
    {
        set => _VisibleHeroSelectButton.Value = value;
    }

    public bool VisibleTechPartsSelectButton
    {
        set => _VisibleTechPartsSelectButton.Value = value;
    }

    public Sprite? HeroSelectButtonIcon
    {
        set => _HeroSelectButtonIcon.Value = value;
    }

    public RectTransform? HeroButtonTutorialFocus => _HeroButtonTutorialFocus.Value;

    public bool VisibleHeroButtonAlert
    {
        set => _VisibleHeroButtonAlert.Value = value;
    }

    public RectTransform? ModsButtonTutorialFocus => _ModsButtonTutorialFocus.Value;

    public bool VisibleTechPartsButtonAlert
    {
        get => _VisibleTechPartsButtonAlert.Value;
        set => _VisibleTechPartsButtonAlert.Value = value;
    }

    public bool VisibleTechPartsButtonIsNew
    {
        set => _VisibleTechPartsButtonIsNew.Value = value;
    }
}
