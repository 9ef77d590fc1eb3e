/*
 * Takes a card's button press, which MonthlyCard forwards to its current callback.
 */
namespace com.quorvane.KOVA.ui;

public interface IMonthlyCard
{
    void OnPressedCardButton();
}
