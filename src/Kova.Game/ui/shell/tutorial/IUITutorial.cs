/*
 * Declares the callbacks for closing each of four instruction cards and for a click anywhere.
 */
namespace com.quorvane.KOVA.ui;

public interface IUITutorial
{
    void OnWeaponInstuctionClosed();

    void OnBoostInstructionClosed();

    void OnDrivingInstructionClosed();

    void OnScrapMetalInstructionClosed();

    void OnClickAnywhere();
}
