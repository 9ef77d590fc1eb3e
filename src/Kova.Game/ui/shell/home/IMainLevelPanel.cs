namespace com.quorvane.KOVA.ui;

/// <summary>The stage panel's buttons.</summary>
public interface IMainLevelPanel
{
    void OnLevelClick();
    void OnLeftArrowPressed();
    void OnRightArrowPressed();
}
