/*
 * Declares the press that MissionRowWatchAd turns into an unlocked mission.
 */
namespace com.quorvane.KOVA.ui;

public interface IMissionRowWatchAd
{
    void OnPress();
}
