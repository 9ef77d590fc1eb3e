/*
 * Declares the two answers to a payment sheet, which PaymentSheetPanel passes to the waiting
 * purchase.
 */
namespace com.quorvane.KOVA.ui;

public interface IPaymentSheetPanel
{
    void OnConfirm();

    void OnCancel();
}
