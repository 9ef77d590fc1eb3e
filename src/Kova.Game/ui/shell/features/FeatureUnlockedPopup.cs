namespace com.quorvane.KOVA.ui;

/// <summary>Announces a feature that has just opened.</summary>
// TODO: the screen.
public sealed class FeatureUnlockedPopup : IContext
{
    public FeatureUnlockedPopup(GameManager gameManager) { }

    public bool Visible { get; set; }

    public void Show(FeatureManager.FeatureDefinition definition) { }
}
