/*
 * Declares the piggy bank popup's two actions, buying and closing.
 */
namespace com.quorvane.KOVA.ui;

public interface IPiggyBankPopup
{
    void OnPressedBuy();

    void Close();
}
