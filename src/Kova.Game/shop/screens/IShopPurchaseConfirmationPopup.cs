/*
 * Declares the two answers, cancel and confirm, to a shop purchase confirmation.
 */
namespace com.quorvane.KOVA.ui;

public interface IShopPurchaseConfirmationPopup
{
    void OnCancel();

    void OnConfirm();
}
