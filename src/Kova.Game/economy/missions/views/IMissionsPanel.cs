/*
 * Declares the close button's press handler for a missions panel.
 */
namespace com.quorvane.KOVA.ui;

public interface IMissionsPanel
{
    void OnCloseButtonPressed();
}
