/*
 * Declares the click handler that a cash pack item implements.
 */
namespace com.quorvane.KOVA.ui;

public interface ICashPackItem
{
    void OnCashPackItemClick();
}
