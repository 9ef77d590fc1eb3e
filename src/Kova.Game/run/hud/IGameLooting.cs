namespace com.quorvane.KOVA.ui;

/// <summary>The buttons of the looting HUD.</summary>
public interface IGameLooting
{
    void OnJumpButtonPressed(bool isDown);
    void OnPauseButtonPress();
}
