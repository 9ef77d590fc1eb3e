/*
 * Declares the press handler for a missions progress bar.
 */
namespace com.quorvane.KOVA.ui;

public interface IMissionsProgressBar
{
    void OnPress();
}
