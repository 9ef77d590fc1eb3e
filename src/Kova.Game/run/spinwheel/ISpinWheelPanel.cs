namespace com.quorvane.KOVA.ui;

/// <summary>What the spin wheel's screen calls.</summary>
public interface ISpinWheelPanel
{
    void OnSpinPressed();
    void OnWatchAdPressed();
    void OnClosePressed();
    void OnSkipAdButtonPressed();
}
