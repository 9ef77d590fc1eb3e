/*
 * Takes a slot's tap, which TechPartSlot hands to its click callback.
 */
namespace com.quorvane.KOVA.ui;

public interface ITechPartSlot
{
    void OnClicked();
}
