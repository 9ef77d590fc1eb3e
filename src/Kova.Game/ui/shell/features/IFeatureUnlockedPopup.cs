/*
 * Lets a view dismiss the feature announcement, and nothing else.
 */
namespace com.quorvane.KOVA.ui;

public interface IFeatureUnlockedPopup
{
    void OnClosePressed();
}
