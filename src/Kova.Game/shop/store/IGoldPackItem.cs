/*
 * Declares the click handler that a gold pack item implements.
 */
namespace com.quorvane.KOVA.ui;

public interface IGoldPackItem
{
    void OnGoldPackItemClick();
}
