/*
 * Takes the presses that dismiss the purchase confirmation or close MonthlyCardPanel.
 */
namespace com.quorvane.KOVA.ui;

public interface IMonthlyCardPanel
{
    void OnConfirmButtonPressed();

    void OnCloseButtonPressed();
}
