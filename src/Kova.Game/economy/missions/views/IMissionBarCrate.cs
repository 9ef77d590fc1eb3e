/*
 * Declares the crate press, which MissionBarCrate forwards to its callback.
 */
namespace com.quorvane.KOVA.ui;

public interface IMissionBarCrate
{
    void OnPressed();
}
