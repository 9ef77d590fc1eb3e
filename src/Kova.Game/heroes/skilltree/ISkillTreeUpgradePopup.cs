/*
 * Declares the upgrade and close button callbacks of the skill tree's popup.
 */
namespace com.quorvane.KOVA.ui;

public interface ISkillTreeUpgradePopup
{
    void OnUpgradeButtonPressed();

    void OnClosePressed();
}
