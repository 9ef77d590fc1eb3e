namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of the car piece popup.</summary>
public interface ICarUnlockPopup
{
    void OnClose();
}
