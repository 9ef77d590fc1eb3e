/*
 * Takes the close button's press, on which TechPartsIntroductionPopup hides itself.
 */
namespace com.quorvane.KOVA.ui;

public interface ITechPartsIntroductionPopup
{
    void OnCloseButtonPressed();
}
