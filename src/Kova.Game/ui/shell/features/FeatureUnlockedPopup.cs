namespace com.quorvane.KOVA.ui;

/// <summary>Announces a feature that has just opened. Those who open it remember that it was shown.</summary>
public sealed partial class FeatureUnlockedPopup(GameManager gameManager) : IContext, IFeatureUnlockedPopup
{
    private const string PanelTrigger = "PanelAnimator";

    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<bool> _VisibleFeatureName = new(false);
    private readonly ContextSetterGetter<bool> _VisibleContinueButton = new(false);
    private readonly ContextSetterGetter<string> _TextTitle = new("");
    private readonly ContextSetterGetter<string> _TextFeatureName = new("");
    private readonly ContextSetterGetter<Sprite?> _FeatureIcon = new();
    private readonly ContextGetter<Animator?> _PanelAnimator = new();
    private readonly ContextSetterGetter<string> _TextDescription = new("");
    private readonly ContextSetterGetter<bool> _VisibleDescriptionText = new(false);

    /// <summary>Shown again while open, it is filled anew and its entrance plays again.</summary>
    public void Show(FeatureManager.FeatureDefinition definition)
    {
        var texts = gameManager.LocalizationManager;
        TextTitle = texts.GetUILocalizedText(definition.title);
        FeatureIcon = definition.featureIcon;
        if (definition.hasFeatureName)
            TextFeatureName = texts.GetUILocalizedText(definition.featureName);
        VisibleFeatureName = definition.hasFeatureName;
        if (definition.hasFeatureDescription)
            TextDescription = texts.GetUILocalizedText(definition.featureDescription);
        VisibleDescriptionText = definition.hasFeatureDescription;
        VisibleContinueButton = definition.visibleContinueButton;
        Visible = true;
        PanelAnimator?.SetTrigger(PanelTrigger);
    }

    /// <summary>The continue or close button, or the tutorial when a line of its own has said enough.</summary>
    public void OnClosePressed()
    {
        Visible = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClickContinue);
    }
}
