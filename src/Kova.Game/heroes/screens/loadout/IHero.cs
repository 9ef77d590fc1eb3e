namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do on the hero page.</summary>
public interface IHero
{
    void OnBackButtonPressed();
    void OnAttachmentInfoClick();
    void OnMergeButtonClicked();
    void OnSortButtonClicked();
    void OnHeroFeedbackComplete(int feedbackIndex);
    void OnSelectHeroPressed();
    void OnSelectTechPartsPressed();
}
