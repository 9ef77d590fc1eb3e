namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do with the hero introduction.</summary>
public interface IHeroIntroductionPopup
{
    void OnCloseButtonPressed();
}
