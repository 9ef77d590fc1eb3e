namespace com.quorvane.KOVA.ui;

/// <summary>What the driving HUD's buttons do.</summary>
public interface IGameDriving
{
    void OnAccleratePressed(bool isDown);

    void OnBoostPressed(bool isDown);

    void OnLeftPressed(bool isDown);

    void OnPauseButtonPress();

    void OnRightPressed(bool isDown);
}
