/*
 * Declares the click handler that a token pack item implements.
 */
namespace com.quorvane.KOVA.ui;

public interface ITokenPackItem
{
    void OnTokenPackItemClick();
}
