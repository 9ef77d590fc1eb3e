/*
 * Names the button presses that TechPartsLoadoutScreen answers, along with the call that cancels a
 * waiting part.
 */
namespace com.quorvane.KOVA.ui;

public interface ITechPartsLoadoutScreen
{
    void OnBackButtonPressed();

    void OnInfoButtonPressed();

    void OnInventoryButtonPressed();

    void OnSummaryButtonPressed();

    void OnMergeButtonClicked();

    void StopEquipping();

    void OnSortButtonClicked();

    void OnBuyCrateButtonPressed();
}
